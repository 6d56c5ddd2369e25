using Tilda.Platform.Rendering;
using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Items;

/// <summary>A shop button that greys out and stops taking taps while Tilda's money is short of its price.</summary>
public sealed class HasMoney : Behaviour
{
    private static readonly ColorRgba Short = new(0.5f, 0.5f, 0.5f, 1f);

    internal int price;
    internal Button? button;
    internal List<UiImage> images = [];

    public int Price => price;

    protected override void Start()
    {
        button = GetComponent<Button>();
        // Only the pictures shown now: a badge hidden at this moment keeps its own colour.
        images = [.. GetComponentsInChildren<UiImage>()];
    }

    protected override void Update()
    {
        int money = GameManager.Instance?.Player?.Money ?? 0;
        bool affordable = money >= price;
        if (button != null)
            button.Interactable = affordable;
        foreach (var image in images)
            image.Color = affordable ? ColorRgba.White : Short;
    }
}
