using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;

namespace Tilda.Game.Items;

/// <summary>A plushie in the bedroom: shown with its picture while the player owns it, hidden otherwise.</summary>
public sealed class Plushie : Behaviour
{
    /// <summary>Scene setting: the plushie's number (jz 0 ... corgi 5).</summary>
    internal int index;

    protected override void Start() => CheckPlushieSprite();

    public void CheckPlushieSprite()
    {
        var owned = DataManager.Instance?.OwnedPlushies;
        if (owned == null || !owned.Contains(index))
        {
            Owner.SetActive(false);
            return;
        }
        var pictures = GameManager.Instance?.Plushies;
        if (GetComponent<SpriteRenderer>() is { } image && pictures != null && index >= 0 && index < pictures.Count)
            image.Sprite = pictures[index];
    }
}
