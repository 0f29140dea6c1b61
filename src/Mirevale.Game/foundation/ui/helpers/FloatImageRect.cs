namespace Mirevale.Game.Foundation.Ui;

/// <summary>Bobs an interface element up and down about its place in its parent.</summary>
public sealed class FloatImageRect(float speed = 2, float distance = 10) : FloatImage(speed, distance, useLocalPos: true, name: "FloatImageRect");
