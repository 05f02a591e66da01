/*
 * Records trigger and collision callbacks in the order in which they arrive, for tests to read
 * afterwards; stays are only counted, so a lasting contact adds nothing to a list.
 */
namespace Moltra.Tests;

/// <summary>Writes down the physics callbacks that reach it.</summary>
sealed class Witness : Component
{
    public List<string> Heard { get; } = [];
    public List<Collision> Collisions { get; } = [];
    public int Stays { get; private set; }

    protected override void OnTriggerEnter(Collider other) => Heard.Add("enter " + other.Node.Name);

    protected override void OnTriggerStay(Collider other) => Stays++;

    protected override void OnTriggerExit(Collider other) => Heard.Add("exit " + other.Node.Name);

    protected override void OnCollisionEnter(Collision collision) => Collisions.Add(collision);
}
