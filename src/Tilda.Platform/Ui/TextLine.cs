namespace Tilda.Platform.Ui;

/// <summary>One laid-out line of a label: its characters and where its box's top-left corner is on the screen.</summary>
public readonly record struct TextLine(int Start, int Length, float X, float Top, float Width);
