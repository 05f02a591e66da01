using Moltra.Desktop;

namespace Moltra.Playtest;

/// <summary>Draws the running game through the real renderer, to numbered pictures.</summary>
sealed class Photographer : IDisposable
{
    readonly string folder;
    readonly GameWindow window = GameWindow.OpenFixed();
    readonly Presenter presenter;
    int taken;

    public Photographer(string folder)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        presenter = new Presenter(window);
    }

    public void Take(string name)
    {
        presenter.Capture(Path.Combine(folder, $"{++taken:000}-{name}.png"));
        presenter.Present();
    }

    public void Dispose()
    {
        presenter.Dispose();
        window.Dispose();
    }
}
