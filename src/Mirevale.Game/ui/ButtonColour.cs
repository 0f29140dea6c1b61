namespace Mirevale.Game.Ui;

/// <summary>The face colours of the kit's buttons: green goes on, red warns or closes, plum and teal for the rest.</summary>
public enum ButtonColour
{
    Green,
    Red,
    Plum,
    Teal,
    Grey,
}
