/*
 * Counts the pulses that reach a fake gamepad, which is handed to the host as its rumble device
 * before boot. PulseAfter steps the host and then asks for one light pulse, so the time between
 * requests is set by the test. The pad and host are fields, made anew for each test case by xUnit
 * and released through Dispose.
 */
using Tarnhold.Engine.Input;
using Tarnhold.Presentation.Haptics;

namespace Tarnhold.Tests.Presentation.Haptics;

public sealed class VibrationTests : IDisposable
{
    private readonly Gamepad _pad = new();
    private readonly TestHost _host;

    public VibrationTests() => _host = TestHost.Boot(new TestHostOptions
    {
        Files = [("Stage", "objects: { Gate: { components: { VibrationManager: {} } } }")],
        FirstScene = "Stage",
        BeforeBoot = run => run.Provide<IRumble>(_pad),
    });

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The least distance lies above 0.1 s and at most at 0.2 s, and it also counts from the start:
    /// a first pulse at 0.1 s is lost. In the last row a second passes at time scale 0, which adds
    /// no game time.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0, 1, 0)]
    [InlineData(0.2f, 0.1f, 1, 1)]
    [InlineData(0.2f, 0.2f, 1, 2)]
    [InlineData(0.2f, 1, 0, 1)]
    public void Pulses_keep_their_distance_in_game_time(float first, float apart, float timeScale, int felt)
    {
        PulseAfter(first);
        Time.Scale = timeScale;
        PulseAfter(apart);

        Assert.Equal(felt, _pad.Rumbles.Count);
    }

    [Fact]
    public void The_switch_stays_off_over_a_restart_and_announces_every_setting()
    {
        VibrationManager.SetActive(false);
        PulseAfter(1);
        _host.QuitAndBootAgain();
        PulseAfter(1);
        Assert.Equal((false, 0), (VibrationManager.VibrateEnabled, _pad.Rumbles.Count));

        List<bool> announced = [];
        VibrationManager.StateUpdated += announced.Add;
        VibrationManager.SetActive(true);
        VibrationManager.SetActive(true);
        // No time has passed since the pulse refused while switched off, so a refused pulse must
        // not start the waiting time.
        PulseAfter(0);
        Assert.Equal([true, true], announced);
        Assert.Single(_pad.Rumbles);
    }

    [Fact]
    public void A_gamepad_that_is_plugged_in_later_feels_the_grades_in_rising_strength()
    {
        _pad.IsConnected = false;
        PulseAfter(1);
        _pad.IsConnected = true;

        PulseAfter(1);
        VibrationConfig.Instance.Service.VibrateMedium();
        VibrationConfig.Instance.Service.VibrateHard();

        Assert.True(_pad.Rumbles is [var light, var medium, var hard] && light < medium && medium < hard);
    }

    private void PulseAfter(float seconds)
    {
        _host.StepSeconds(seconds);
        VibrationManager.Vibrate(HapticKind.LightImpact);
    }

    private sealed class Gamepad : IRumble
    {
        public List<float> Rumbles { get; } = [];

        public bool IsConnected { get; set; } = true;

        /// <summary>
        /// Records even while unplugged, so the check of IsConnected has to happen in the caller.
        /// </summary>
        public void Rumble(float strength, float seconds) => Rumbles.Add(strength);

        public void Stop() => Rumbles.Clear();
    }
}
