using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Items;

/// <summary>The shop's comic offer: a random issue of the series, its number and cover, drawn anew each visit.</summary>
public sealed class ComicBook : Behaviour
{
    /// <summary>How many issues the shop offers (the first nine of the catalogue).</summary>
    private const int OfferedIssues = 9;

    internal string text = "";
    internal TextLabel? descriptionText;
    internal UiImage? coverImage;
    internal int issueNo;

    public int IssueNo => issueNo;

    public void ComicSetup()
    {
        issueNo = World.Random.Range(0, OfferedIssues);
        if (descriptionText != null)
            descriptionText.Text = "期号 #" + (issueNo + 1) + "\n" + text;
        if (coverImage != null && DataManager.Instance?.Comics is { } catalogue && issueNo < catalogue.Count)
            coverImage.Sprite = catalogue[issueNo].cover;
    }
}
