namespace Moltra.Platform;

// Physics callbacks reach the components on the collider's node and on the node of its rigid body, enabled or not.
public abstract partial class Component
{
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Called once a tick for each collider that entered in an earlier tick and is still inside.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnCollisionEnter(Collision collision) { }

    internal void Receive(Touch touch, Collision with)
    {
        try
        {
            switch (touch)
            {
                case Touch.Enter: OnTriggerEnter(with.Collider); break;
                case Touch.Stay: OnTriggerStay(with.Collider); break;
                case Touch.Exit: OnTriggerExit(with.Collider); break;
                case Touch.Collide: OnCollisionEnter(with); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}

enum Touch
{
    Enter,
    Stay,
    Exit,
    Collide,
}
