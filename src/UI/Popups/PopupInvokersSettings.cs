namespace Tarnhold.UI.Popups;

/// <summary>When the offers that open by themselves do so.</summary>
public sealed class PopupInvokersSettings
{
    public PopupShowRepeatSettings RemoveAds = new();
    public VipOfferSettings VipOffer = new();
}

/// <summary>The levels at whose start a popup opens.</summary>
public sealed class PopupShowRepeatSettings
{
    public int StartingLevel;

    /// <summary>Levels from one opening to the next, whatever the sign. With 0 there is only the first.</summary>
    public int RepeatEach;

    public bool Includes(int level) => level >= StartingLevel
        && (RepeatEach == 0 ? level == StartingLevel : (level - StartingLevel) % RepeatEach == 0);
}

/// <summary>The levels of the VIP offer, and the seconds that it lasts.</summary>
public sealed class VipOfferSettings
{
    public PopupShowRepeatSettings Repeat = new();
    public int FirstOfferTime;

    /// <summary>The length of every offer after one has run out.</summary>
    public int SecondOfferTime;
}
