/*
 * Checks how the money box fills, shows itself and is emptied. BootWith plants a number of coins
 * in the save and boots again, DropMoney stands for a won fight, and the steps that follow give
 * the coin time to arrive. Results are read from the handler's data, the save, the button's
 * animator and the popup.
 */
using Tarnhold.Economy.Adverts;
using Tarnhold.Engine.Animation;
using Tarnhold.Engine.Interface;
using Tarnhold.Game.Merge.MoneyBox;
using Tarnhold.Persistence.Saving;
using Tarnhold.UI.Popups;

namespace Tarnhold.Tests.Game.Merge;

/// <summary>The stage's box takes 70 coins a fight, up to 600, and can be emptied from 200.</summary>
public sealed class MoneyBoxTests
{
    /// <summary>
    /// 530 + 70 lands exactly on the brim of 600. From 600 nothing is added, and the absence of
    /// OnCountUpdated shows that the coin was thrown away.
    /// </summary>
    [Theory]
    [InlineData(0, 70, false)]
    [InlineData(530, 600, false)]
    [InlineData(600, 600, true)]
    public void A_won_fight_fills_the_box_up_to_its_brim_and_a_full_one_throws_the_coin_away(
        int coins, int after, bool thrown)
    {
        using var stage = BootWith(coins);
        var updates = 0;
        stage.MoneyBox.OnCountUpdated += () => updates++;

        stage.MoneyBox.DropMoney(Vector3.Zero);
        stage.Host.StepSeconds(1);

        Assert.Equal((after, thrown ? 0 : 1), (stage.MoneyBox.Data.Coins, updates));
        Assert.Equal(after, SaveManager.Load(MoneyBoxHandler.SaveKey, new MoneyBoxData()).Coins);
    }

    [Fact]
    public void The_button_blinks_when_the_box_can_be_emptied_and_the_popup_empties_it_for_an_advert()
    {
        using var stage = BootWith(150);
        var animator = SceneManager.Find<MoneyBoxPresenter>()!.GetComponent<Animator>()!;
        Assert.Equal("Idle", animator.GetCurrentState().Name);
        OpenPopup(stage);
        // Below 200 the popup counts towards that threshold; above it, as with 150 + 70 = 220
        // further on, it counts towards the 600 that the box can hold.
        Assert.Equal(("150/200", false), PopupView());
        BaseScreen.Instance.CurrentPopupsP.First().Close();
        stage.Host.StepSeconds(0.5f);

        stage.MoneyBox.DropMoney(Vector3.Zero);
        stage.Host.StepSeconds(1);
        Assert.Equal("Blink", animator.GetCurrentState().Name);
        OpenPopup(stage);
        Assert.Equal(("220/600", true), PopupView());
        // Read just before the click, so the difference afterwards is the box's 220 alone.
        var gold = MergeStage.Gold.Count;
        AdsManager.Skipits.Count = 1;
        stage.Host.Click(Advert());
        stage.Host.StepSeconds(3);

        Assert.Equal((0, gold + 220), (stage.MoneyBox.Data.Coins, MergeStage.Gold.Count));
        Assert.Equal("Idle", animator.GetCurrentState().Name);
        Assert.False(BaseScreen.Instance.HasOpenPopup);
    }

    [Fact]
    public void Without_its_coin_effect_the_box_gets_nothing()
    {
        using var stage = BootWith(0);
        // The coins are credited by way of the effect, so with its object inactive the drop is
        // lost.
        SceneManager.Find<MoneyReceivingEffect>()!.SceneObject.SetActive(false);

        stage.MoneyBox.DropMoney(Vector3.Zero);
        stage.Host.StepSeconds(1);

        Assert.Equal(0, stage.MoneyBox.Data.Coins);
    }

    private static MergeStage BootWith(int coins)
    {
        var stage = MergeStage.Boot();
        // The save is written while the first run is up; the second boot then builds a handler
        // that starts from these coins.
        SaveManager.Save(MoneyBoxHandler.SaveKey, new MoneyBoxData { Coins = coins });
        stage.QuitAndBootAgain();
        return stage;
    }

    private static void OpenPopup(MergeStage stage)
    {
        stage.Host.Click(SceneManager.Find<MoneyBoxPresenter>()!);
        stage.Host.StepSeconds(0.5f);
    }

    private static SceneObject Advert() =>
        SceneManager.Find<MoneyBoxPopup>()!.Transform.Find("Body/Advert")!.SceneObject;

    private static (string, bool) PopupView()
    {
        var popup = SceneManager.Find<MoneyBoxPopup>()!.Transform;
        var count = popup.Find("Body/Count")!.GetComponent<Label>()!.Text;
        // Reads the advert button's own flag, which the popup sets by whether the box can be
        // emptied.
        return (count, popup.Find("Body/Advert")!.SceneObject.ActiveSelf);
    }
}
