/*
 * Builds the view of the match-3 game in its constructor, then hands play to the board controller.
 * Backdrop, frame and cells live in the camera's world units; header, targets, move counter and
 * close button use interface units. Two empty nodes mark the upper and lower limits between them,
 * and the controller receives these with the board's sprites.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;

namespace Mirevale.Game.MiniGames.Match3;

/// <summary>
/// The screen "match3": a crystal cave behind a framed board, the seven targets and the moves left along the
/// top, and a close button. The board itself is <see cref="BoardController"/>.
/// </summary>
public sealed class Match3Screen : MiniGameScreen
{
    public const string ScreenName = "match3";

    /// <summary>The world's half height: 20 cells of 0.64 fill the view from top to bottom.</summary>
    public const float HalfHeight = 6.4f;

    /// <summary>The header's depth in interface units; the board starts below it.</summary>
    const float HeaderDepth = 400;

    readonly Node boardRoot = new("board");

    public Match3Screen() : base(MiniGameInfo.Match3)
    {
        Camera.HalfHeight = HalfHeight;
        Camera.Background = Color.Hex(0x2A1C44);
        var backdrop = World.Add(new Sprite(Match3Art.Backdrop, "backdrop"));
        var view = new Vector2(Camera.HalfWidth * 2, HalfHeight * 2);
        var natural = Match3Art.Backdrop.UnitSize;
        // Covers the view without distortion: the larger ratio wins and the excess hangs over the
        // edge. A 10 by 10 picture in a view of 6 by 12.8 gives 0.6 and 1.28, so it becomes 12.8
        // square.
        backdrop.Size = natural * Math.Max(view.X / natural.X, view.Y / natural.Y);
        backdrop.Order = -10;
        World.Add(boardRoot);
        var frame = boardRoot.Add(new Sprite(Match3Art.Frame, "frame") { Mode = SpriteMode.Sliced, Order = -2 });
        var cells = boardRoot.Add(new Sprite(Match3Art.Cells, "cells") { Mode = SpriteMode.Tiled, Order = -1 });

        var header = Ui.Add(new KitPlate("board_top", new Vector2(CanvasRoot.ReferenceWidth + 40, 250), "header") { Anchor = Anchoring.Top(0, -125) });
        var upper = Ui.Add(new Node("UpperSceneLimit") { Anchor = Anchoring.Top(0, -HeaderDepth) });
        var lower = Ui.Add(new Node("LowerSceneLimit") { Anchor = Anchoring.Bottom(0, 70) });
        var row = header.Add(new Row(gap: 6, name: "targets") { Anchor = Anchoring.Bottom(0, 56) });
        Targets = [.. Enumerable.Range(0, 7).Select(i => new MonsterTarget(i))];
        foreach (var target in Targets)
            row.Add(target);

        var moves = Ui.Add(new KitPlate("counter_plate", new Vector2(250, 76), "moves plate") { Anchor = Anchoring.Top(0, -HeaderDepth + 90) });
        moves.Add(Theme.Caption(Theme.Text("match3_moves"), 30, name: "moves caption")).Position = new Vector2(-46, 0);
        StepCounter = moves.Add(Theme.CounterText("30", "StepCounter"));
        StepCounter.FontSize = 46;
        StepCounter.Position = new Vector2(68, 0);
        // Board is still null here; the lambda reads it only when pressed, after the constructor
        // has set it.
        Close = Ui.Add(Theme.IconButton("close", () => Board!.OnCloseFromUI(), ButtonColour.Red, 84, "match3 close"));
        Close.Anchor = Anchoring.TopRight(-70, -HeaderDepth + 90);

        // Created after the targets, counter and close button so that the screen passed in already
        // has them; GameOver and RetryPopup are still null while this constructor runs.
        Board = World.Add(new BoardController(this, boardRoot, cells, frame, upper, lower));
        GameOver = Overlay.Add(new GameOver());
        RetryPopup = new Match3RetryPopup(this);
    }

    public MonsterTarget[] Targets { get; }

    public Label StepCounter { get; }

    public Button Close { get; }

    public BoardController Board { get; }

    public GameOver GameOver { get; }

    /// <summary>
    /// Hides the base popup, which this one drives. It holds the screen as a MiniGameScreen, so its
    /// screen.RetryPopup reaches the base property and not itself.
    /// </summary>
    public new Match3RetryPopup RetryPopup { get; }
}
