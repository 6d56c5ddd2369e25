/*
 * Fills the comic list and opens single issues. Start puts up the guide panel, then walks the
 * list's children, where a child's position serves as its issue number in the owned list and in
 * the catalogue. The buttons attached to owned entries lead to OpenIssue, which swaps the guide
 * for the description panel.
 */
using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Items;

/// <summary>
/// The comic list: every issue of the series, the owned ones in colour and openable, the missing
/// ones tinted and marked with a lock. Each entry's second child is its lock marker.
/// </summary>
public sealed class ComicMenu : Behaviour
{
    internal SceneObject? guidePanel;
    internal SceneObject? descriptionPanel;
    internal SceneObject? comicList;
    internal TextLabel? issueNo;
    internal TextLabel? description;
    internal UiImage? cover;
    internal ColorRgba lockedColor = new(0.35f, 0.33f, 0.42f, 1f);

    protected override void Start()
    {
        ResetPanels();
        SetupOwnedComics();
    }

    public void ResetPanels()
    {
        guidePanel?.SetActive(true);
        descriptionPanel?.SetActive(false);
    }

    /// <summary>
    /// Both branches set colour and lock outright, so a repeated call also redraws an entry that
    /// has become owned since.
    /// </summary>
    public void SetupOwnedComics()
    {
        if (comicList == null)
            return;
        var owned = DataManager.Instance?.OwnedComics ?? [];
        for (int i = 0; i < comicList.Children.Count; i++)
        {
            var entry = comicList.Children[i];
            var image = entry.GetComponent<UiImage>();
            var lockMarker = entry.Children.Count > 1 ? entry.Children[1] : null;
            if (!owned.Contains(i))
            {
                if (image != null)
                    image.Color = lockedColor;
                lockMarker?.SetActive(true);
                continue;
            }
            if (image != null)
                image.Color = ColorRgba.White;
            lockMarker?.SetActive(false);
            // Without this check a second call would add another button and handler to the same
            // entry.
            if (entry.GetComponent<Button>() == null)
            {
                // The handler needs its own copy: a for loop has one shared i, so with 9 entries
                // each button would open index 9.
                int issue = i;
                entry.AddComponent<Button>().OnClick.Add(() => OpenIssue(issue));
            }
        }
    }

    private void OpenIssue(int index)
    {
        guidePanel?.SetActive(false);
        descriptionPanel?.SetActive(true);
        var catalogue = DataManager.Instance?.Comics;
        if (catalogue != null && index < catalogue.Count)
        {
            if (description != null)
                description.Text = catalogue[index].longDescription;
            if (cover != null)
                cover.Sprite = catalogue[index].cover;
        }
        if (issueNo != null)
            issueNo.Text = (index + 1).ToString();
    }
}
