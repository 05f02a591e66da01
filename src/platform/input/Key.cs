namespace Moltra.Platform;

/// <summary>The keys that mean something to the game. WASD and the arrows both arrive as the four directions.</summary>
[Flags]
public enum Key
{
    None = 0,
    Left = 1,
    Right = 2,
    Up = 4,
    Down = 8,
    Backspace = 16,
    Enter = 32,
    F1 = 64,
    One = 128,
    Two = 256,
    Three = 512,
    Four = 1024,
}
