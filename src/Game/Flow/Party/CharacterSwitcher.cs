using Tarnhold.Game.Battle.Characters;

namespace Tarnhold.Game.Flow.Party;

/// <summary>Has two characters walk round each other until each stands in the other's place.</summary>
public sealed class CharacterSwitcher : Component
{
    private Settings _settings = new();
    private bool _inProgress;
    private bool _inCooldown;

    public void Init(Settings settings) => _settings = settings;

    /// <summary>Refuses while a swap or its cooldown runs.</summary>
    public bool TrySwitch(CharacterHandler primary, CharacterHandler secondary)
    {
        if (_inProgress || _inCooldown)
            return false;

        primary.MoveToNextPoint(true);
        secondary.MoveToNextPoint(true);
        _inProgress = true;
        StartRoutine(Swap(primary, secondary));
        return true;
    }

    /// <summary>Exchanges the places at once, whatever else is going on.</summary>
    public void SwitchForce(CharacterHandler primary, CharacterHandler secondary) =>
        (primary.Transform.Position, secondary.Transform.Position) =
            (secondary.Transform.Position, primary.Transform.Position);

    private IEnumerator<Wait> Swap(CharacterHandler primary, CharacterHandler secondary)
    {
        var (from, to) = (primary.Transform.Position, secondary.Transform.Position);
        var middle = (from + to) / 2;
        for (var progress = 0f; progress < 1;)
        {
            progress += Time.Delta * _settings.Speed;

            // The two offsets are exact opposites, so only naming the axis keeps the swing on the ground.
            var offset = Quaternion.AngleAxis(180 * progress, Vector3.Up) * (from - middle);
            (primary.Transform.Position, secondary.Transform.Position) =
                progress < 1 ? (middle + offset, middle - offset) : (to, from);
            yield return Wait.NextFrame;
        }

        _inProgress = false;
        primary.MoveToNextPoint(false);
        secondary.MoveToNextPoint(false);

        _inCooldown = true;
        yield return Wait.Seconds(_settings.Cooldown);
        _inCooldown = false;
    }

    /// <summary>The pace of swaps.</summary>
    public sealed class Settings
    {
        /// <summary>A swap lasts 1 / this many seconds.</summary>
        public float Speed = 1;

        /// <summary>Seconds after a swap in which no other starts.</summary>
        public float Cooldown;
    }
}
