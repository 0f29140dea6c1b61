namespace Mirevale.Engine;

/// <summary>The drawn looks of a toggle without content of its own.</summary>
public enum ToggleStyle
{
    /// <summary>A box that shows a tick when on.</summary>
    Checkbox,

    /// <summary>A pill whose knob slides right when on.</summary>
    Switch,
}
