using System.Numerics;
using Engine.Animation;
using Engine.Content;
using Engine.Scene;
using Engine.World;
using Game.Views.Board;
using Game.Views.Cat;
using Game.Views.Panels;

namespace Game.Views;

/// <summary>
/// A look at the templates together, as play would place them: a wood board over the living room, the cat on
/// its cushion in the exit row wearing a collar and a party hat, a held and a let-go block, a fixed obstacle, a
/// hint ghost with its arrow and a found coin. Screenshots of it check the views' pivots and placement.
/// </summary>
public static class TemplatesScene
{
    public const string Name = "templates";
    public const string Theme = "Block/Theme_001/T001_wood";

    /// <summary>The blocks on show: first cell, shape and look (0 at rest, 1 held, 2 let go).</summary>
    public static readonly IReadOnlyList<(int Row, int Col, BlockShape Shape, int Look)> Blocks =
    [
        (0, 0, BlockShape.H3, 0),
        (0, 3, BlockShape.V2, 0),
        (0, 5, BlockShape.V3, 0),
        (2, 4, BlockShape.V2, 1),
        (3, 0, BlockShape.V2, 0),
        (3, 2, BlockShape.H2, 2),
        (5, 1, BlockShape.H3, 0),
    ];

    public static readonly (int Row, int Col) Obstacle = (5, 5);
    public static readonly (int Row, int Col) Cat = (BoardGeometry.ExitRow, 0);
    public static readonly (int Row, int Col) Coin = (4, 4);

    /// <summary>The ghost shows the vertical block at (3, 0) one column to the right.</summary>
    public static readonly (int Row, int Col) Ghost = (3, 1);

    public static void Build()
    {
        Camera.CreateWorld();
        Place(BackgroundTemplate.PathFor(1), Vector3.Zero);
        foreach (var (row, col, shape, look) in Blocks)
        {
            var view = Place($"{Theme}_{shape.Suffix}", BoardGeometry.CellTopLeft(row, col), shape.Vertical);
            ShowLook(view, look);
        }

        Place("Block/Fixed/Pot", BoardGeometry.CellTopLeft(Obstacle.Row, Obstacle.Col));
        Place(GhostTemplate.PathFor(2), BoardGeometry.CellTopLeft(Ghost.Row, Ghost.Col), vertical: true);
        Place(HintArrowTemplate.Path, BoardGeometry.CellTopLeft(3, 0) + new Vector3(BoardGeometry.Cell / 2f, -BoardGeometry.Cell, 0f));
        Place(CoinTemplate.Path, BoardGeometry.CellCentre(Coin.Row, Coin.Col));
        DressedCat();
    }

    private static void DressedCat()
    {
        if (Place("Cat/Cat_001", BoardGeometry.CellTopLeft(Cat.Row, Cat.Col)) is not { } cat)
        {
            return;
        }

        Templates.Instantiate(CushionTemplate.Folder + "box_003", cat.Transform);
        Templates.Instantiate(DecorationTemplate.Folder + "body_011", cat.Transform.Find($"_/{CatTemplate.BodyAnchor}"));
        Templates.Instantiate(DecorationTemplate.Folder + "face_023", cat.Transform.Find($"_/Head/{CatTemplate.FaceAnchor}"));
        cat.GetComponentInChildren<ClipAnimation>()?.Play(CatClips.Idle);
    }

    private static GameObject? Place(string path, Vector3 at, bool vertical = false)
    {
        var view = Templates.Instantiate(path);
        if (view is not null)
        {
            view.Transform.LocalPosition = at;
            view.Transform.LocalEulerAngles = vertical ? ViewTurn.Vertical : Vector3.Zero;
        }

        return view;
    }

    /// <summary>Shows only one look, as the block movement does.</summary>
    private static void ShowLook(GameObject? view, int look)
    {
        if (view is null)
        {
            return;
        }

        var looks = BlockViewTemplate.Looks(view);
        for (var i = 0; i < looks.Count; i++)
        {
            looks[i].GameObject.SetActive(i == look);
        }
    }
}
