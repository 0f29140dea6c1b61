using Mirevale.Engine;

namespace Mirevale.Game.Foundation;

/// <summary>Put under a label: when it starts, the label shows the text of <see cref="translationId"/>.</summary>
public sealed class Translator(string translationId) : Node(nameof(Translator))
{
    public string translationId { get; set; } = translationId;

    protected override void OnStart()
    {
        if (Parent is Label label)
            label.Text = Translations.translate(translationId);
        else
            Log.Warning("***NO TEXTFIELD FOUND");
    }
}
