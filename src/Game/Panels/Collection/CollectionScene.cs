using System.Numerics;
using Engine.Scene;
using Game.Flow;
using Game.Views.Ui;
using Zelbo;

namespace Game.Panels.Collection;

/// <summary>
/// The main scene with buttons under the title that open the cat collection and the level-pack list, so the
/// collection, the decoration editor and what coins buy there can be seen and scripted in the window before the
/// title screen has its own button. A save that owns no cat is given the first cat with a cushion, a worn item and a
/// sticker, so there is something to decorate, and <see cref="SampleCoins"/> coins to shop with.
/// </summary>
public static class CollectionScene
{
    public const string Name = "collection";

    public const int SampleCoins = 2000;

    public static readonly int[] SampleItems = [1, 11, 59];

    public static void Build()
    {
        // The start-up scene sets the language and its fonts before the main scene; this scene starts without it.
        G.UseStoredLanguage();
        LobbyScene.Build();
        new GameObject("_CollectionSample").AddComponent<Sample>();
        var panel = UiParts.Panel(null, "CollectionLauncher", DialogsScene.LauncherDepth);
        UiParts.Pill(panel.Transform, "Collection", PillColor.Sky, "Collection_Title", new Vector2(-170f, -560f), new Vector2(300f, 80f), 1, static () => GameManager.instance?.OpenPopup(PopupType.inventory));
        UiParts.Pill(panel.Transform, "Packs", PillColor.Mint, "Title_Play", new Vector2(170f, -560f), new Vector2(300f, 80f), 1, static () => GameManager.instance?.ChangeTo(SceneType.SelectLevel));
    }

    /// <summary>Grants the sample once the manager has loaded the save, then goes away.</summary>
    private sealed class Sample : Component
    {
        protected override void Update()
        {
            if (!UserStorage.IsUserDataLoaded)
            {
                return;
            }

            if (UserStorage.GetTotalMyCatCount() == 0)
            {
                UserStorage.AddMyCat(TableCat.instance.GetCatIds()[0]);
                foreach (var item in SampleItems)
                {
                    UserStorage.AddItem(item);
                }

                UserStorage.Coin = SampleCoins;
            }

            GameObject.Destroy(GameObject);
        }
    }
}
