using Moltra.Content;
using Moltra.Desktop;

using var quit = new QuitSignals();
using var folder = Start(out var failure);
if (folder is null)
{
    ErrorStream.WriteLine(failure.Line);
    try
    {
        FailureWindow.Show(failure);
    }
    catch (IOException)
    {
        // Such as a library of the card's that cannot be loaded with too few files: the line above is all that can be said.
    }

    return 1;
}

// Opening the window takes the longest, so what needs no window is done beside it.
var content = Task.Run(GameContent.Catalog);
_ = Task.Run(Artwork.WarmUp);

using var window = GameWindow.OpenForPlayer();
using var presenter = new Presenter(window);
using var engine = new Engine(folder.Serve(new EngineOptions
{
    Content = content.Result,
    Host = new DesktopHost(presenter),
    Seed = (ulong)Random.Shared.NextInt64(),
    StartTime = DateTimeOffset.UtcNow,
}));

Display.Size = window.Screen.Size;
Scenes.Load(GameContent.FirstScene);
using var sound = new SoundDevice(engine);
using var awake = WakeLocks.OfThisSystem();
new GameLoop(engine, window, presenter, sound, awake, quit).Run();
return 0;

// Too few files would fail the game at any moment, wherever it opens one, so it starts only with enough.
static SaveFolder? Start(out StartFailure failure)
{
    if (OpenFiles.Raise() is { } allowed && allowed < OpenFiles.Needed)
    {
        failure = StartFailure.TooFewFiles(allowed, OpenFiles.Needed);
        return null;
    }

    failure = StartFailure.AlreadyRunning();
    try
    {
        return SaveFolder.TryOpen(SaveFolder.DefaultPath);
    }
    catch (Exception error) when (DiskErrors.Include(error))
    {
        failure = StartFailure.CannotUseFolder(SaveFolder.DefaultPath, error.Message);
        return null;
    }
}
