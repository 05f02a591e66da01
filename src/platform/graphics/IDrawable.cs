namespace Moltra.Platform;

/// <summary>Something that places its own meshes in every frame, such as particles. Register it with <see cref="Stage.Add"/>.</summary>
public interface IDrawable
{
    /// <summary>Runs only when a frame is drawn, which may be never, so it must not change the state of the game.</summary>
    void Draw(DrawList list);
}
