namespace Moltra.World;

// TODO: delete this file when the real type lands.
public class Money : Component
{
    public string Price { get; set; } = "0";
}
