using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Threading;

namespace LastBell.Desktop;

/// <summary>
/// Plays a game in real time until its window closes: devices, one step, a picture, and a wait for the next frame.
/// </summary>
sealed class GameLoop(GameWindow window, Simulation game)
{
    const int FastestFrameRate = 60, FramesBetweenMemoryChecks = 300;

    readonly Devices devices = new();
    readonly QualityGovernor governor = new();
    volatile bool isToldToEnd;
    bool wasShortOfMemory;

    public void Run()
    {
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndInGoodOrder);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndInGoodOrder);
        // A load hides the pause, and a level's worth of merged meshes has just become rubbish.
        Stage.Loaded.Add(_ => window.Tidy());

        var frame = Stopwatch.StartNew();
        while (!window.IsClosing && !isToldToEnd)
        {
            WaitOut(frame, 1.0 / Math.Clamp(Machine.TargetFrameRate, 1, FastestFrameRate));
            float seconds = (float)frame.Elapsed.TotalSeconds;
            frame.Restart();

            devices.Read(window);
            Machine.IsInBackground = window.IsMinimised;
            if (Machine.IsInBackground)
                continue;
            game.Step(seconds);
            window.Draw();
            window.BestQuality = governor.Judge((float)frame.Elapsed.TotalSeconds, Clock.RealDelta);
            if (Clock.Frame % FramesBetweenMemoryChecks == 0)
                CheckMemory();
        }
    }

    /// <summary>Sleeps for all but the last moment, which a sleep could overshoot.</summary>
    static void WaitOut(Stopwatch frame, double seconds)
    {
        while ((seconds - frame.Elapsed.TotalSeconds) * 1000 is > 0 and var left)
            Thread.Sleep((int)Math.Max(0, left - 0.5));
    }

    void EndInGoodOrder(PosixSignalContext signal)
    {
        // A second signal ends a game that has hung.
        signal.Cancel = !isToldToEnd;
        isToldToEnd = true;
    }

    void CheckMemory()
    {
        bool isShort = Computer.IsShortOfMemory;
        if (isShort && !wasShortOfMemory)
        {
            Machine.LowMemory.Invoke();
            window.Tidy();
        }
        wasShortOfMemory = isShort;
    }
}
