using Tilda.Platform.Scene;
using Tilda.Platform.Ui;

namespace Tilda.Game.Audio;

/// <summary>
/// The options screen: music and effects volumes, vibration, the version line and the studio's
/// two legal pages. It keeps nothing of its own: volumes live in the audio manager, vibration in
/// the persistent data.
/// </summary>
public sealed class OptionsMenu : Behaviour
{
    internal Slider? musicVolumeSlider;
    internal Slider? sfxVolumeSlider;
    internal TextLabel? versiontext;
    internal Toggle? hapticToggle;

    protected override void Start()
    {
        if (AudioManager.Instance is { } audio)
        {
            if (musicVolumeSlider != null)
                musicVolumeSlider.Value = audio.MusicVolume;
            if (sfxVolumeSlider != null)
                sfxVolumeSlider.Value = audio.SfxVolume;
        }
        if (versiontext != null)
            versiontext.Text = "Version " + World.Device.Version;
        if (hapticToggle != null)
        {
            // Shown without telling anyone: each later change by the player flips the flag once.
            hapticToggle.SetIsOnWithoutNotify(DataManager.Instance?.HapticEnabled ?? false);
            hapticToggle.OnValueChanged.Add(ToggleValueChanged);
        }
    }

    public void MusicVolumeChanged()
    {
        if (musicVolumeSlider != null && AudioManager.Instance is { } audio)
            audio.MusicVolume = musicVolumeSlider.Value;
    }

    public void SfxVolumeChanged()
    {
        if (sfxVolumeSlider != null && AudioManager.Instance is { } audio)
            audio.SfxVolume = sfxVolumeSlider.Value;
    }

    public void OpenToS() => OpenLink.Open(World, SiteSettings.MakerSite + SiteSettings.TermsOfServicePath);

    public void OpenPrivacyPolicy() => OpenLink.Open(World, SiteSettings.MakerSite + SiteSettings.PrivacyPolicyPath);

    public void ToggleValueChanged(bool change) => DataManager.Instance?.ChangeHaptic();
}
