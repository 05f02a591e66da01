/*
 * Turns real time into game ticks. Each round of Run measures the time since the last one and
 * hands it to Rest while the window is minimised, otherwise to Play, which takes input, ticks,
 * feeds the sound and draws.
 */
using System.Diagnostics;
using Raylib_cs;

namespace Moltra.Desktop;

/// <summary>Drives a run in real time until the window is closed, a signal asks for the end, or the game quits.</summary>
sealed class GameLoop(Engine engine, GameWindow window, Presenter presenter, SoundDevice sound, StayAwake awake, QuitSignals quit)
{
    static readonly TimeSpan PausedNap = TimeSpan.FromMilliseconds(50);

    readonly WindowInput input = new();
    readonly Func<Vector2, Vector2> toScreen = window.ToScreen;
    readonly TickPacer pacer = new();
    readonly Stopwatch sinceLastFrame = new();
    int frameRateLimit;

    public void Run()
    {
        while (!quit.Requested && !engine.QuitRequested && !window.CloseRequested)
        {
            // Zero in the first round, as the stopwatch has not started yet.
            var elapsed = sinceLastFrame.Elapsed;
            sinceLastFrame.Restart();
            if (window.IsMinimised) Rest(elapsed);
            else Play(elapsed);
        }

        engine.Quit();
    }

    void Rest(TimeSpan elapsed)
    {
        engine.SetPaused(true);
        awake.Keep(false, elapsed);
        Clock.Skip(elapsed);
        Thread.Sleep(PausedNap);
        // Nothing is presented here, so without this poll the window would not notice being
        // restored or closed.
        Raylib.PollInputEvents();
    }

    void Play(TimeSpan elapsed)
    {
        engine.SetPaused(false);
        awake.Keep(Display.NeverSleeps, elapsed);
        Display.FrameSeconds = elapsed.TotalSeconds;
        if (frameRateLimit != Display.TargetFrameRate) Raylib.SetTargetFPS(frameRateLimit = Display.TargetFrameRate);

        input.Poll(toScreen);
        var (ticks, dropped) = pacer.Advance(elapsed);
        Clock.Skip(dropped);
        // A frame may owe several ticks; a quit in one of them stops the rest.
        for (var tick = 0; tick < ticks && !engine.QuitRequested; tick++) engine.Tick();
        sound.Pump(elapsed);
        presenter.Present();
    }
}
