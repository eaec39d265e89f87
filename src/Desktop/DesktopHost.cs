using Tarnhold.Desktop.Graphics;
using Tarnhold.Desktop.Platform;
using Tarnhold.Engine.Audio;
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Rendering;

namespace Tarnhold.Desktop;

/// <summary>Gives one run of the game a window, a pointer, sound and the wall clock.</summary>
internal sealed class DesktopHost(string dataFolder, GameLog log, StartupProfile? profile) : IDisposable
{
    private readonly QuitSignals _signals = new();
    private readonly MessageBox _notices = new();

    public void Play()
    {
        // Reading content and code takes about as long as opening the window, so the two go side by side. The fields
        // of the classes are then worked out on other threads, before the first scenes ask for them.
        var content = Task.Run(() => ContentLibrary.Shipped);
        var code = Task.Run(() => CodeCatalog.Shipped);
        _ = code.ContinueWith(
            read => FieldModel.Prepare(read.Result.Types), TaskContinuationOptions.OnlyOnRanToCompletion);
        using var window = GameWindow.Open();

        // The renderer needs only the window, so it is made, and starts on its glyphs, while the content is read.
        using var renderer = new Renderer(window.Gl);
        using var rumble = new GamepadRumble();
        using var run = new Run(new RunOptions
        {
            Content = content.GetAwaiter().GetResult(),
            Code = code.GetAwaiter().GetResult(),
            Clock = TimeProvider.System,
            Seed = Guid.NewGuid().GetHashCode(),
            Log = log.Write,
            DataFolder = dataFolder,
        });
        run.Provide<IPlayerNotice>(_notices);
        run.Provide<IRumble>(rumble);
        run.Provide<IUrlOpener>(new SystemBrowser());
        run.Provide<ILoadWatcher>(new LoadWatcher(profile));

        using var sound = SoundDevice.TryOpen(Mixer.Current);
        Frame.Join(FramePhase.Drawing, renderer.Draw);
        var icon = ProjectSettings.Current.Icon is { } path ? Assets.Load<Sprite>(path) : null;

        // Loading the first scene reads other content than the icon's model, which is built meanwhile.
        if (icon is not null)
            renderer.World.Sprites.Prepare(icon);
        FitScreen(window);
        run.Boot(SceneManager.NameOf(0));
        if (icon is not null)
        {
            var (pixels, width, height) = renderer.ReadSprite(icon);
            window.SetIcon(pixels, width, height);
        }
        Loop(run, window, renderer);
        Log.Info("Quitting.");
    }

    public void Dispose()
    {
        // The last save may have failed, after the last frame.
        _notices.ShowPending();
        _signals.Dispose();
    }

    private static void FitScreen(GameWindow window)
    {
        var picture = window.Picture;
        Screen.Resize((int)picture.Width, (int)picture.Height);
    }

    private void Loop(Run run, GameWindow window, Renderer renderer)
    {
        var events = new WindowEvents(window);
        var pacer = new FramePacer();
        while (!Application.QuitRequested && !_signals.Received)
        {
            // A pause stops play, not a load, and the window goes on showing the last picture drawn.
            events.Pump(waitForOne: run.IsStill);
            if (run.IsStill)
            {
                pacer.Restart();
            }
            else
            {
                FitScreen(window);
                run.Tick(pacer.BeginFrame());
            }

            renderer.Present(window.Picture);
            window.Swap();
            _notices.ShowPending();
            pacer.WaitForNextFrame(Application.TargetFrameRate);
        }
    }
}
