using Tarnhold.App.Levels;
using Tarnhold.App.Loading;

namespace Tarnhold.App.MainScenes;

/// <summary>A step that loads the character shop, makes its scene active and initialises it.</summary>
public sealed class LoadingCharactersShop : LoadingStep
{
    protected override IEnumerator<Wait> Work()
    {
        var loading = new LoadingScene(LevelsConfig.Instance.CharacterShopScene, setSceneActive: true);
        yield return Wait.For(loading.Invoke());
        loading.LoadedScene.RequireRoot<ICharacterShopRoot>().Init();
    }
}
