/*
 * Reveals a parent Label's text by raising its MaxVisibleCharacters as game time passes. Restart
 * records the text and its character count, hides every letter and sets the first deadline.
 * OnUpdate restarts when the label's text differs from the recorded one, then shows one more
 * letter if the deadline has passed.
 */
using Mirevale.Engine;

namespace Mirevale.Game.Foundation.Ui;

/// <summary>Types its parent label's text out a letter at a time, starting again whenever the text changes.</summary>
public sealed class TextReveal(float timeBetweenLetters = 0.01f, float startDelay = 0) : Node("TextReveal")
{
    public float TimeBetweenLetters { get; set; } = timeBetweenLetters;
    public float StartDelay { get; set; } = startDelay;

    string? revealing;
    int total, shown;
    double next;

    public bool IsRevealing => revealing != null && shown < total;

    /// <summary>Replaces the label's text and restarts the reveal.</summary>
    public string text
    {
        set
        {
            if (Parent is Label label)
            {
                // Restarts even when the value equals the current text, which OnUpdate alone would
                // not notice.
                label.Text = value;
                Restart(label);
            }
        }
    }

    protected override void OnStart()
    {
        if (Parent is Label label)
            Restart(label);
    }

    protected override void OnUpdate()
    {
        if (Parent is not Label label)
            return;
        if (label.Text != revealing)
            Restart(label);
        if (shown >= total || Time.GameTime < next)
            return;
        shown++;
        // The last step writes -1 instead of the count, so three letters go 0, 1, 2, -1.
        label.MaxVisibleCharacters = shown >= total ? -1 : shown;
        // Counted from now, so a long frame delays later letters instead of revealing several at
        // once.
        next = Time.GameTime + TimeBetweenLetters;
    }

    void Restart(Label label)
    {
        revealing = label.Text;
        total = label.CharacterCount;
        shown = 0;
        label.MaxVisibleCharacters = 0;
        next = Time.GameTime + StartDelay;
    }
}
