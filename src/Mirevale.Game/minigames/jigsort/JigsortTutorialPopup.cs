/*
 * Teaches the swap with a small looping scene: the constructor builds the panel once, with a
 * heart, an arrow, a star and a hand. Show picks the wording and sets the hand moving; Close, run
 * by the panel's button, stops it and pops the panel out. Text and hand are kept as fields because
 * Show sets them again at each opening.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Foundation.Ui;
using Mirevale.Game.Ui;

namespace Mirevale.Game.MiniGames.Jigsort;

/// <summary>The jigsort's own first-game lesson: a hand drags one piece onto another, and a word on the hint.</summary>
public sealed class JigsortTutorialPopup : Popup
{
    static readonly Vector2 PanelSize = new(680, 780);

    readonly Label text;
    readonly Sprite hand;

    public JigsortTutorialPopup() : base("jigsort tutorial")
    {
        var panel = Theme.Panel(PanelSize, "tutorial panel");
        // Half the height, 390, so the ribbon sits at 400 and the button at -290.
        var top = PanelSize.Y / 2;
        panel.Add(Theme.Ribbon(Theme.Text("jigsort_tutorial_title"), "title")).Position = new Vector2(0, top + 10);

        var stage = panel.Add(new Node("stage") { Position = new Vector2(0, 150) });
        foreach (var (x, shape) in new[] { (-130f, JigsortPiece.PieceShape.heart), (130f, JigsortPiece.PieceShape.star) })
        {
            var piece = stage.Add(new Sprite(JigsortArt.Outline(shape), "example " + shape) { Size = new Vector2(150), Color = Color.Hex(0xF0CC90) });
            piece.Position = new Vector2(x, 0);
            piece.Add(new Sprite(JigsortArt.Bevel(shape), "bevel") { Size = new Vector2(150) });
        }
        var arrow = stage.Add(new Sprite(Kit.Piece("arrow_right"), "arrow"));
        arrow.Size = Theme.FitInto(arrow.Picture!.UnitSize, 70);
        hand = stage.Add(new Sprite(JigsortArt.Hand, "hand"));
        hand.Size = Theme.FitInto(hand.Picture!.UnitSize, 120);

        text = panel.Add(PopupParts.Text(PanelSize.X - 2 * Theme.PanelBorder - 70, 230));
        text.Position = new Vector2(0, -95);
        panel.Add(Theme.Button("jigsort_tutorial_button", Close, main: true, name: "jigsort tutorial ok")).Position = new Vector2(0, -top + 100);
        Content = panel;
    }

    public Label Text => text;

    /// <summary>Opens the lesson; a first easy game says that the top and bottom rows are done already.</summary>
    public void Show(bool easy)
    {
        text.Text = Theme.Text(easy ? "jigsort_tutorial_text_easy" : "jigsort_tutorial_text");
        // Ends a loop still running, so two tweens never pull the hand at once.
        hand.KillTweens();
        // Both ends lie 20 right of a piece's centre: -110 for the heart at -130, 150 for the star
        // at 130.
        hand.Position = new Vector2(-110, -40);
        hand.MoveTo(new Vector2(150, -40), 1.1f, Ease.InOutSine).SetLoops(-1, LoopType.Restart).SetRealTime();
        Active = true;
        PopIn();
    }

    public void Close()
    {
        SoundController.playSound("click");
        // The loop count of -1 never runs out, so the hand must be stopped here.
        hand.KillTweens();
        PopOut();
    }
}
