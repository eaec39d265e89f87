namespace Tarnhold.Game.Battle.Damage;

/// <summary>The side that a unit fights on.</summary>
public enum Team
{
    Player,
    Enemy,
    Neutral,
}

/// <summary>Something that belongs to a side.</summary>
public interface ITeam
{
    event Action<Team>? TeamChanged;

    Team CurrentTeam { get; }
}

/// <summary>A side, as an asset that content can refer to.</summary>
public sealed class TeamSO : Asset
{
    [Serialized] public Team Team { get; private set; }
}

/// <summary>Marks an object as part of a side.</summary>
public sealed class TeamMember : Component;

/// <summary>The home of sides that every battle has. The members of <see cref="Team"/> are enough so far.</summary>
public static class DefaultTeams;
