using Moltra.Content;

namespace Moltra.Playtest;

/// <summary>Starts the real game for a measurement.</summary>
static class BenchRun
{
    const int CoverTicks = 90;

    /// <summary>Goes through the loading screen until the player can act.</summary>
    /// <param name="prepare">Puts saved records into the store.</param>
    public static Engine Boot(Action prepare)
    {
        var engine = new Engine(new EngineOptions { Content = GameContent.Catalog(), LogSink = ReportException });
        prepare();
        Scenes.Load(GameContent.FirstScene);
        while (Scenes.CurrentName != GameScene.Name) engine.Tick();
        engine.Run(CoverTicks);
        return engine;
    }

    public static void Run(this Engine engine, int ticks)
    {
        for (var tick = 0; tick < ticks; tick++) engine.Tick();
    }

    static void ReportException(LogEntry entry)
    {
        if (entry.Channel == LogChannel.Exception) Console.Error.WriteLine(entry.Text);
    }
}
