namespace Tarnhold.Game.Flow.Party;

/// <summary>
/// Keeps the characters under it centred on its parent, so that a lone hero stands in the middle of the road and steps
/// aside when another joins.
/// </summary>
public sealed class PartyLineUp : Component
{
    private int _present;

    protected override void AfterFrame()
    {
        var (sum, present) = (Vector3.Zero, 0);
        foreach (var character in Transform.ChildSpan)
        {
            if (character.SceneObject.ActiveSelf)
                (sum, present) = (sum + character.LocalPosition, present + 1);
        }

        if (present != _present && present > 0)
            Transform.LocalPosition = -sum / present;
        _present = present;
    }
}
