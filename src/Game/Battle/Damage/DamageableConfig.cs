using Tarnhold.Foundation.Configuration;

namespace Tarnhold.Game.Battle.Damage;

/// <summary>Which side may hurt which.</summary>
public sealed class DamageableConfig : ObjectConfig<DamageableConfig>
{
    [Serialized] private TeamDamagePreset[] _teamDamagePresets = [];

    public bool CanAttack(Team team, Team target)
    {
        foreach (var preset in _teamDamagePresets)
        {
            if (preset.Team == team && Array.IndexOf(preset.Enemies, target) >= 0)
                return true;
        }

        return false;
    }

    /// <summary>A side and those that it may hurt. A side may have several entries.</summary>
    public struct TeamDamagePreset()
    {
        public Team Team;
        public Team[] Enemies = [];
    }
}
