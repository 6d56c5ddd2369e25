namespace Tilda.Platform.Ui;

/// <summary>Where a label's lines sit inside its rectangle.</summary>
public enum TextAlign
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}
