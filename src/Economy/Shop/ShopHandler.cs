using Tarnhold.Presentation.Haptics;
using Tarnhold.Presentation.Sound;

namespace Tarnhold.Economy.Shop;

/// <summary>Buys a shop item so that the player feels and hears it.</summary>
public static class ShopHandler
{
    private const int VibrationMilliseconds = 100;
    private const string SoundKey = "Upgrade_Successful";

    public static bool TryBuy(ShopItem item)
    {
        if (!item.TryBuy())
            return false;

        Vibrator.Vibrate(VibrationMilliseconds);
        SoundPlayer.PlaySoundFx(SoundKey);
        return true;
    }
}
