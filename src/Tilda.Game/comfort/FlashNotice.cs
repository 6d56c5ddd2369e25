using Tilda.Platform.Scene;

namespace Tilda.Game.Comfort;

/// <summary>
/// The note on the title screen of the very first start: the game has flashing lights, and where
/// reduced flashing is switched on. Once it has been seen (dismissed, or the title screen left with
/// it up) it never comes back.
/// </summary>
public sealed class FlashNotice : Behaviour
{
    internal SceneObject? note;

    public bool Shown => note is { ActiveSelf: true };

    protected override void Awake() =>
        note?.SetActive(!World.Settings.HasKey(ComfortSettings.FlashNoticeShown));

    // The intro film covers the title screen: the note goes with it, seen.
    protected override void Update()
    {
        if (Shown && World.Film is { IsPlaying: true })
            Dismiss();
    }

    public void Dismiss()
    {
        World.Settings.SetFloat(ComfortSettings.FlashNoticeShown, 1f);
        note?.SetActive(false);
    }

    // The title screen is going (a game starts): the note was seen.
    protected override void OnDisable()
    {
        if (note is { ActiveSelf: true })
            World.Settings.SetFloat(ComfortSettings.FlashNoticeShown, 1f);
    }
}
