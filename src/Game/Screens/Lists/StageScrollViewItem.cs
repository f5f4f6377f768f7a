using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Game.Views.Ui;

/// <summary>A row of the stage grid: up to five stage buttons, from its first stage to its last; the rest hidden.</summary>
public sealed class StageScrollViewItem : ScrollViewItemBase
{
    public const float Height = 150f;

    public Data? realData { get; private set; }

    /// <summary>Every stage button of the row, hidden ones included, in order.</summary>
    public StageButton[] stageButtons { get; private set; } = [];

    public static GameObject Create()
    {
        var go = new GameObject("StageRow");

        // A clear catcher between the buttons passes drags to the list; a child, since children take a parent widget's alpha.
        var back = new GameObject("Back", go.Transform).AddComponent<UiSprite>();
        back.Size = new Vector2(StageScrollView.STAGE_COUNT_PER_VIEW * 124f, Height);
        back.Color = Engine.Color.Clear;
        back.GameObject.AddComponent<UiDragScrollView>();
        var row = go.AddComponent<StageScrollViewItem>();
        for (var i = 0; i < StageScrollView.STAGE_COUNT_PER_VIEW; i++)
        {
            StageButton.Create(go.Transform, $"Stage{i}", new Vector2((i - 2) * 124f, 0f));
        }

        row.stageButtons = [.. go.GetComponentsInChildren<StageButton>(includeInactive: true)];
        return go;
    }

    public override void SetData(DataBase data)
    {
        base.SetData(data);
        realData = data as Data;
        var shown = realData is null ? 0 : realData.endIndex - realData.startIndex + 1;
        for (var i = 0; i < stageButtons.Length; i++)
        {
            // Switched once to the final state, so drawing the row again switches nothing.
            stageButtons[i].GameObject.SetActive(i < shown);
            if (i < shown)
            {
                stageButtons[i].Set(realData!.startIndex + i);
            }
        }
    }

    /// <summary>One row's stages, first to last, both included; its id is its first stage.</summary>
    public sealed class Data(int startIndex, int endIndex) : DataBase(startIndex)
    {
        public int startIndex { get; } = startIndex;

        public int endIndex { get; } = endIndex;

        /// <summary>Whether some stage of the row is neither cleared nor locked in <paramref name="levelID"/>.</summary>
        public bool HasRecentStage(int levelID)
        {
            for (var id = startIndex; id <= endIndex; id++)
            {
                if (!TableStage.instance.IsCleared(levelID, id) && !TableStage.instance.IsLocked(levelID, id))
                {
                    return true;
                }
            }

            return false;
        }
    }
}
