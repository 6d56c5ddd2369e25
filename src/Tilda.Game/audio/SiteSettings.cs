namespace Tilda.Game.Audio;

/// <summary>Where the studio's own pages live: the options screen opens its legal pages there.</summary>
public static class SiteSettings
{
    /// <summary>The studio's site (scheme and host, no trailing slash). Only an https address belongs here.</summary>
    public const string MakerSite = "https://tilda-game.example";

    public const string TermsOfServicePath = "/terms-of-service/";
    public const string PrivacyPolicyPath = "/privacy-policy/";
}
