using Tarnhold.Engine.Input;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Rendering;
using Tarnhold.Game.Battle.Units;
using Tarnhold.Game.Merge.Views;
using Tarnhold.Tutorial.Pointers;
using Tarnhold.Tutorial.Steps;
using Tarnhold.UI.Popups;

namespace Tarnhold.Harness;

/// <summary>What the tutorial's hand shows: a tap at a point, or a drag from a point to another.</summary>
public sealed record Hand(string Pointer, Vector2 At, Vector2? To, Transform Target, Transform? Goal)
{
    public bool IsDrag => To is not null;

    public override string ToString() =>
        IsDrag
            ? $"{Pointer}: drag {Target.SceneObject} to {Goal!.SceneObject}"
            : $"{Pointer}: tap {Target.SceneObject}";
}

/// <summary>
/// A player who knows nothing of the game and does only what the hand shows: each frame it looks where a hand is, lets
/// it be read for a moment, then taps or drags there with pointer events alone. A hand that stays put after it was
/// followed a few times points at something that cannot be done, and that is an error. A popup in the way is answered
/// as a thrifty player would, taking what is free and declining the rest.
/// </summary>
public sealed class HandFollower(TestGame game)
{
    private const float ReadingTime = 0.5f;
    private const float PatienceSeconds = 2;
    private const int Tries = 3;

    private static readonly string[] Answers =
        ["Body/Accept", "Body/Collect", "Body/Free", "Body/Claim", "Body/Decline", "Body/Close", "Body/Next"];

    /// <summary>Everything the player did, in order.</summary>
    public List<string> Done { get; } = [];

    /// <summary>Runs before each move: what a restless player does between two steps.</summary>
    public Action<Hand>? BeforeMove { get; set; }

    private static TutorialUIController Pointers => TutorialUIController.Instance;

    public static int StepIndex =>
        TutorialController.InstanceExists ? TutorialController.Instance.CurrentStepIndex : -1;

    /// <summary>The hand on screen, if any; a drag hand wins over a tap, as it is the one that moves.</summary>
    public static Hand? Read()
    {
        if (!TutorialUIController.InstanceExists)
            return null;

        var root = Pointers.Transform;
        if (Shown(root, "MovingHand")?.GetComponent<TutorialHandView>() is { From: { } from, To: { } to })
        {
            return new Hand(
                "MovingHand", TestHost.PointOf(from.SceneObject), TestHost.PointOf(to.SceneObject), from, to);
        }

        foreach (var name in new[] { "Pointer", "ClickHand" })
        {
            if (Shown(root, name)?.GetComponent<TutorialSetPosition>() is { Target: { } target } pointer)
                return new Hand(name, pointer.Transform.Position.XY, null, target, null);
        }

        return null;
    }

    /// <summary>Follows the hand until <paramref name="done"/> holds; waits while no hand is shown.</summary>
    public void FollowUntil(Func<bool> done, float timeoutSeconds = 240)
    {
        var host = game.Host;
        var left = timeoutSeconds;
        Hand? last = null;
        var tries = 0;
        while (!done())
        {
            if ((left -= TestHost.FrameTime) < 0)
            {
                throw new TimeoutException(
                    $"Nothing to follow for {timeoutSeconds} s; done so far: {string.Join(", ", Done)}.");
            }

            if (game.TopPopup is { } popup)
            {
                Answer(popup);
                continue;
            }

            if (Read() is not { } hand)
            {
                host.Step();
                continue;
            }

            // A player reads the hand before following it; a hand that moved on meanwhile is read anew.
            host.StepSeconds(ReadingTime);
            if (done() || Read() is not { } settled || !Same(settled, hand))
                continue;

            tries = last is not null && Same(last, settled) ? tries + 1 : 1;
            if (tries > Tries)
            {
                throw new InvalidOperationException(
                    $"The hand stays on {settled} after {Tries} tries at step {StepIndex}.");
            }

            BeforeMove?.Invoke(settled);
            if (Read() is not { } now || !Same(now, settled))
                continue;

            Move(settled);
            last = settled;
            var stepBefore = StepIndex;
            for (var wait = PatienceSeconds; wait > 0 && !done() && StepIndex == stepBefore
                && Read() is { } after && Same(after, settled); wait -= TestHost.FrameTime)
                host.Step();
        }
    }

    /// <summary>
    /// Takes what the popup gives, or else declines or closes it; one that has no such answer yet is waited for.
    /// </summary>
    public void Answer(Popup popup)
    {
        var answer = popup.FirstShown(Answers);
        if (answer is null)
        {
            game.Host.Step();
            return;
        }

        Done.Add($"{StepIndex}: answer {popup.Name} with {answer}");
        game.ClickInPopup(answer);
    }

    /// <summary>Does what the hand shows, after making sure that it can be done at all.</summary>
    public void Move(Hand hand)
    {
        var host = game.Host;
        Done.Add($"{StepIndex}: {hand}");
        if (hand.IsDrag)
        {
            Require(Reaches(hand.At, hand.Target), hand, $"{Pointer.HitTest(hand.At)?.ToString() ?? "nothing"} is "
                + "under the finger, and nothing there can be picked up");
            host.Drag(hand.At, hand.To!.Value, frames: 8);
        }
        else if (hand.Pointer == "ClickHand")
        {
            // A point of the world: a tap there must reach the body that the hand follows.
            Require(Tappable(hand.At, hand.Target), hand, "a tap there reaches no part of it");
            host.Click(hand.At);
        }
        else
        {
            Require(Reaches(hand.At, hand.Target), hand,
                $"{Pointer.HitTest(hand.At)?.ToString() ?? "nothing"} is under the finger");
            host.Click(hand.At);
        }
    }

    // A hand on a tile means the item that stands on it, which must be free to be tapped or picked up.
    private static bool Reaches(Vector2 point, Transform from) =>
        Pointer.HitTest(point) is { } hit && (hit.Transform.IsWithin(from)
            || hit.GetComponentInParent<ItemFacade>() is { IsBusy: false } item
            && (item.OccupiedTile?.Transform == from || item.Transform == from));

    // In a crowd another zombie may stand before the one the hand follows; a tap on it does what the hand asks.
    private static bool Tappable(Vector2 point, Transform target) =>
        Camera.Main is { } camera
        && PhysicsQuery.Raycast(camera.ScreenPointToRay(point), out var hit, 100, LayerMask.All)
        && (hit.Collider.Transform.IsWithin(target) || target.IsWithin(hit.Collider.Transform)
            || hit.Collider.SceneObject.GetComponentInParent<Zombie>() is not null
            && target.SceneObject.GetComponentInParent<Zombie>() is not null);

    private static void Require(bool holds, Hand hand, string why)
    {
        if (!holds)
            throw new InvalidOperationException($"The hand shows {hand} at step {StepIndex}, but {why}.");
    }

    private static bool Same(Hand a, Hand b) => a.Pointer == b.Pointer && a.Target == b.Target && a.Goal == b.Goal;

    private static SceneObject? Shown(Transform root, string name) =>
        root.Find(name) is { SceneObject.ActiveInHierarchy: true } found ? found.SceneObject : null;
}
