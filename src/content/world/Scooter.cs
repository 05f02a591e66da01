/*
 * Makes a scooter with a seated miner on it, and a joystick to go with it. The driving component
 * gets the parts that it works on, and the collision component beside it on the root gets the
 * driving one.
 */
namespace Moltra.Content;

/// <summary>The testers' scooter and its joystick.</summary>
public static class Scooter
{
    public static readonly Template<VespaDrivingController> Template = new("Scooter", Build);

    /// <summary>Fills the canvas, above the walking joystick. It hides itself.</summary>
    public static VespaJoystickController Joystick()
    {
        var joystick = Hud.Joystick();
        return joystick.Node.Named("ScooterJoystick").Add(new VespaJoystickController { Joystick = joystick });
    }

    static Node Build()
    {
        var rider = CharacterModels.Miner();
        rider.Animator.SetBool("Sit", true);
        var front = Model(ScooterModel.Front()).At(ScooterModel.FrontAxle);
        // Front wheel and rider hang under the body and follow its movements; the pointer stays
        // beside it.
        var body = Node.Group("Body", Model(ScooterModel.Body()), front, rider.Root.At(ScooterModel.Saddle));
        var pointer = Decal(ScooterModel.Pointer());
        var driving = new VespaDrivingController { Body = body, FrontWheel = front, DirectionIndicator = pointer };
        return Node.Group("Scooter", body, pointer)
            .With(driving, new VespaCollisionController { DrivingController = driving, Radius = 0.9f });
    }
}
