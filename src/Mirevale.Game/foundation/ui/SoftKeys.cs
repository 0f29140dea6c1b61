using Mirevale.Engine;

namespace Mirevale.Game.Foundation.Ui;

/// <summary>
/// Holds the back key's action. Screens set theirs when they open and put the previous one back
/// when they close: one level of memory, no stack.
/// </summary>
public sealed class SoftKeys : Node
{
    static Action? backButtonCallback;

    public SoftKeys() : base("SoftKeys") { }

    /// <summary>The action the back key runs now; setting it keeps the old one in <see cref="PreviousBackButtonCallback"/>.</summary>
    public static Action? BackButtonCallback
    {
        get => backButtonCallback;
        set
        {
            PreviousBackButtonCallback = backButtonCallback;
            backButtonCallback = value;
        }
    }

    public static Action? PreviousBackButtonCallback { get; private set; }

    /// <summary>Sends the app to the background, as the map's back key does.</summary>
    public static void MoveTaskToBack() => App.MoveToBackground();

    protected override void OnUpdate()
    {
        if (Input.BackPressed)
            backButtonCallback?.Invoke();
    }
}
