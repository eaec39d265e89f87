using Tarnhold.Engine.Rendering;
using Tarnhold.Game.Battle.Damage;

namespace Tarnhold.Game.Battle.Indicators;

/// <summary>Pops a number for every wound that is not the party's, clear of the party's health.</summary>
public sealed class DamageIndicatorUI : Component
{
    private readonly List<Rect> _partyBars = [];

    [Serialized] private PopapingTextManager _textManager = null!;

    protected override void WhenEnabled() => DamageableMono.OnTakeDamageGlobal += Show;

    protected override void WhenDisabled() => DamageableMono.OnTakeDamageGlobal -= Show;

    private void Show(DamageableMono unit, float amount)
    {
        if (unit.CurrentTeam == Team.Player)
            return;

        _partyBars.Clear();
        if (Camera.Main is { } camera)
        {
            // By index: an enumerator of the list behind its interface would be made for every blow.
            var bars = PlayerHealthBar.Shown;
            for (var i = 0; i < bars.Count; i++)
                _partyBars.Add(bars[i].ScreenArea(camera));
        }

        _textManager.Pop(amount, unit.CenterBody ?? unit.Transform, _partyBars);
    }
}

/// <summary>Pops a number whenever a hero is healed.</summary>
public sealed class HealthIndicatorUI : Component
{
    [Serialized] private PopapingTextManager _textManager = null!;

    protected override void WhenEnabled() => DamageableMono.HealthedGlobal += Show;

    protected override void WhenDisabled() => DamageableMono.HealthedGlobal -= Show;

    private void Show(DamageableMono unit, float amount)
    {
        if (unit.CurrentTeam == Team.Player)
            _textManager.Pop(amount, unit.CenterBody ?? unit.Transform);
    }
}
