/*
 * Opens one window of fixed size and writes what its presenter captures as PNG files into a
 * folder, created if absent.
 */
using Moltra.Desktop;

namespace Moltra.Playtest;

/// <summary>Draws the running game through the real renderer, to numbered pictures.</summary>
sealed class Photographer : IDisposable
{
    readonly string folder;
    readonly GameWindow window;
    readonly Presenter presenter;
    int taken;

    public Photographer(string folder, (int Width, int Height) size)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        window = GameWindow.OpenFixed(size.Width, size.Height);
        presenter = new Presenter(window);
    }

    public void Take(string name)
    {
        // The count rises before use, so names run 001-start.png, 002-hand.png and sort in the
        // order taken.
        presenter.Capture(Path.Combine(folder, $"{++taken:000}-{name}.png"));
        presenter.Present();
    }

    public void Dispose()
    {
        presenter.Dispose();
        window.Dispose();
    }
}
