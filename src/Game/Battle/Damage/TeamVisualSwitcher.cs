namespace Tarnhold.Game.Battle.Damage;

/// <summary>Dresses a unit in the colours of its side, by whatever content wires to that side.</summary>
public sealed class TeamVisualSwitcher : Component
{
    [Serialized] private ITeam _team = null!;
    [Serialized] private VisualSetup[] _visualSetups = [];

    protected override void WhenEnabled()
    {
        _team.TeamChanged += Apply;
        Apply(_team.CurrentTeam);
    }

    protected override void WhenDisabled() => _team.TeamChanged -= Apply;

    private void Apply(Team team)
    {
        foreach (var setup in _visualSetups)
        {
            if (setup.Team == team)
                setup.Event.Invoke();
        }
    }

    /// <summary>What to do when the unit is on one side.</summary>
    public sealed class VisualSetup
    {
        public Team Team;
        public CallbackList Event = new();
    }
}
