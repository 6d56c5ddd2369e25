using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Items;

/// <summary>
/// One tile of the plushie gallery: a plushie's name, description and picture. Its first child is
/// the lock overlay, which the gallery takes away once the plushie is owned.
/// </summary>
public sealed class GalleryPlushie : Behaviour
{
    internal string plushieName = "";
    internal string plushieDescription = "";
    internal UiImage? plushieImage;
    internal bool unlocked;
    internal PlushEnum plushEnum = PlushEnum.none;

    public string PlushieName => plushieName;
    public string PlushieDescription => plushieDescription;
    public bool Unlocked => unlocked;
    public PlushEnum PlushEnum => plushEnum;
}
