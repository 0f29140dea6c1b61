/*
 * Shows one listed word and, on Strike, draws a stroke across it that fades away as the word dims;
 * IsStruck turns true at once, before the animation runs.
 */
using System.Numerics;
using Mirevale.Engine;
using Mirevale.Game.Ui;

namespace Mirevale.Game.MiniGames.WordSearchGame;

/// <summary>One word of the list above the grid; struck through and faded once found.</summary>
public sealed class WSWordController : Node
{
    public const float FadedAlpha = 0.3f;

    readonly float width;

    public WSWordController(string word, float width, float fontSize) : base("word " + word)
    {
        this.width = width;
        Size = new Vector2(width, fontSize * 1.3f);
        WordLabel = Add(Theme.Body(word, fontSize, name: "WordLabel"));
        WordLabel.Size = Size;
        WordLabel.Fit = TextFit.Shrink;
        var stroke = WordSearchArt.Get("strike");
        // The side borders of 36 keep the stroke's ends in shape while its middle stretches.
        StrikeImage = Add(new Sprite(stroke.WithBorder(new Thickness(36, 0, 36, 0)), "StrikeImage")
        {
            Mode = SpriteMode.Sliced,
            Size = new Vector2(0, 20),
            Active = false,
        });
        StrikeImage.Position = new Vector2(0, -2);
    }

    public Label WordLabel { get; }

    public Sprite StrikeImage { get; }

    public string Word => WordLabel.Text;

    public bool IsStruck { get; private set; }

    public void Strike()
    {
        IsStruck = true;
        // Estimates the text's width from the shown font size, since the label may shrink to fit:
        // 5 letters at 30 give 30 × 0.62 × 5 + 24 = 117, capped at width.
        var length = Math.Min(width, WordLabel.ShownFontSize * 0.62f * Word.Length + 24);
        StrikeImage.Active = true;
        StrikeImage.Size = new Vector2(0, 20);
        StrikeImage.SizeTo(new Vector2(length, 20), 0.1f);
        // Waits out the stroke's 0.1 growth before fading.
        this.After(0.1f, () =>
        {
            StrikeImage.FadeTo(0, 5).Then(() => StrikeImage.Active = false);
            WordLabel.FadeTo(FadedAlpha, 5);
        });
    }
}
