using System.Numerics;
using Engine.Scene;
using Engine.UI;

/// <summary>A row of the cat choice list: up to three cat buttons; the rest hidden.</summary>
public sealed class PlayerScrollViewItem : ScrollViewItemBase
{
    public const float Height = 200f;

    public List<PlayerSelectButton> playerSelectButtons { get; } = [];

    public Data? realData { get; private set; }

    public static GameObject Create()
    {
        var go = new GameObject("PlayerRow");

        // A clear catcher between the buttons passes drags to the list; a child, since children take a parent widget's alpha.
        var back = new GameObject("Back", go.Transform).AddComponent<UiSprite>();
        back.Size = new Vector2(PlayerScrollView.PLAYER_COUNT_PER_VIEW * 200f, Height);
        back.Color = Engine.Color.Clear;
        back.GameObject.AddComponent<UiDragScrollView>();
        var row = go.AddComponent<PlayerScrollViewItem>();
        for (var i = 0; i < PlayerScrollView.PLAYER_COUNT_PER_VIEW; i++)
        {
            row.playerSelectButtons.Add(PlayerSelectButton.Create(go.Transform, $"Cat{i}", new Vector2((i - 1) * 200f, 0f)));
        }

        return go;
    }

    public override void SetData(DataBase data)
    {
        base.SetData(data);
        realData = data as Data;
        var shown = realData?.playerIdList.Count ?? 0;
        for (var i = 0; i < playerSelectButtons.Count; i++)
        {
            playerSelectButtons[i].GameObject.SetActive(i < shown);
            if (i < shown)
            {
                playerSelectButtons[i].Set(realData!.playerIdList[i], realData.scrollView.curPlayerID, realData.onSelect);
            }
        }
    }

    /// <summary>Up to three cats of the select order; its id is the position of its first cat.</summary>
    public sealed class Data(int dataID, PlayerScrollView scrollView, List<int> playerIdList, Action<PlayerSelectButton> onSelect) : DataBase(dataID)
    {
        public PlayerScrollView scrollView { get; } = scrollView;

        public List<int> playerIdList { get; } = playerIdList;

        public Action<PlayerSelectButton> onSelect { get; } = onSelect;
    }
}
