using Tarnhold.App.MainScenes;
using Tarnhold.App.Startup;
using Tarnhold.Harness;

namespace Tarnhold.Workbench.Shots;

/// <summary>The hero hall over the running game: the selected hero's page, and the other hero's with its button.</summary>
public sealed class CharacterShopShots : IShotSet
{
    public static void Pages(Studio studio)
    {
        var game = TestGame.Boot(studio.Options).PastTheWelcome();
        studio.Adopt(game.Host);
        ProjectContext.Instance.SplashScreen.Execute(new LoadingCharactersShop());
        game.WaitForTheSplash();
        game.Host.StepSeconds(1);
        studio.Snap("selected");

        game.Click(SceneManager.Find("CharacterShop/Screen/Next")!.Transform);
        game.Host.StepSeconds(1);
        studio.Snap("other");
    }
}
