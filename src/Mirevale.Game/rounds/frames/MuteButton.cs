/*
 * Steps the sound through three states on each tap and shows the matching icon. The state is not
 * stored here: State derives it from the sound groups' mutes, so the icon follows changes made
 * elsewhere once the button is enabled again.
 */
using Mirevale.Engine;
using Mirevale.Game.Foundation.Sound;
using Mirevale.Game.Ui;

namespace Mirevale.Game.Rounds;

/// <summary>The round's sound button, cycling: all on, music off, everything off.</summary>
public sealed class MuteButton : Node
{
    public const string mute_none = "sound", mute_sfx = "music_off", mute_all = "sound_off";

    readonly Action<string> hint;
    Sprite? target;

    public MuteButton(Action<string> showHint) : base("MuteButton")
    {
        hint = showHint;
        var button = Add(Theme.IconButton(mute_none, onClick, ButtonColour.Teal, 86, "mute"));
        target = button.Content as Sprite;
    }

    protected override void OnEnable() => Show(State());

    static string State() =>
        SoundController.isGroupMuted("music") ? mute_sfx : SoundController.isGroupMuted("all") ? mute_all : mute_none;

    public string Current => State();

    void Show(string icon)
    {
        if (target != null)
        {
            // The size is put back after the picture changes, so each icon is drawn as large as
            // the first.
            var size = target.Size;
            target.Picture = Kit.Piece("icon_" + icon);
            target.Size = size;
        }
    }

    public void onClick()
    {
        string text;
        if (SoundController.isGroupMuted("music"))
        {
            // The music mute must be lifted first: State tests music before "all", so the button
            // would otherwise stay on music off.
            SoundController.ResetMute();
            SoundController.MuteGroup("all", true);
            text = "mute_all";
        }
        else if (SoundController.isGroupMuted("all"))
        {
            SoundController.ResetMute();
            text = "mute_off";
        }
        else
        {
            SoundController.MuteGroup("music", true);
            text = "mute_music";
        }
        Show(State());
        hint(text);
    }
}
