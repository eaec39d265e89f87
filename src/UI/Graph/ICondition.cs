using Tarnhold.Persistence.Saving;

namespace Tarnhold.UI.Graph;

/// <summary>What a <see cref="ConditionState"/> asks.</summary>
public interface ICondition
{
    bool Check();
}

/// <summary>Whether the player has accepted the terms.</summary>
public sealed class EulaAcceptedCondition : ICondition
{
    public const string SaveKey = "LicenseAccept";

    public bool Check() => SaveManager.Load(SaveKey, 0) != 0;
}
