namespace Mirevale.Engine;

/// <summary>Which of a group's dimensions follow its content.</summary>
[Flags]
public enum SizeToContent
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}
