/*
 * Plays four key changes, one per frame, against a rig whose button trigger hands over to an
 * action that picks a branch by the shift key. Each branch leaves a note, and the notes are taken
 * after each step, so every frame has its own entry in the joined result.
 */
using Tarnhold.Engine.Input;

namespace Tarnhold.Tests.Events.Triggers;

public sealed class InputTriggerTests
{
    /// <summary>
    /// The frames are Space down, Right Shift down, Space up, Right Shift up. Up therefore notes
    /// shift in the third frame, where shift is still held.
    /// </summary>
    [Theory]
    [InlineData("Down", "plain|||")]
    [InlineData("Hold", "plain|shift||")]
    [InlineData("Up", "||shift|")]
    public void A_button_fires_in_the_frames_of_its_mode(string mode, string fires)
    {
        using var host = TestHost.Boot(("Rig", $$"""
            components:
              Trace:
              ButtonMonoTrigger: { buttonName: Jump, mode: {{mode}}, action: "@:ShiftSplitterAction" }
              ShiftSplitterAction: { shiftAction: "@Shift", standardAction: "@Plain" }
            children:
              Shift: { components: { SendEngineEventAction: { onFire: ["@/:Trace.Note(shift)"] } } }
              Plain: { components: { SendEngineEventAction: { onFire: ["@/:Trace.Note(plain)"] } } }
            """));
        var trace = host.Spawn<Trace>("Rig");
        List<string> frames = [];
        Action[] input =
        [
            () => Keyboard.Press("Space"),
            () => Keyboard.Press("Right Shift"),
            () => Keyboard.Release("Space"),
            () => Keyboard.Release("Right Shift"),
        ];

        foreach (var touch in input)
        {
            touch();
            host.Step();
            frames.Add(trace.Take());
        }

        Assert.Equal(fires, string.Join('|', frames));
    }
}
