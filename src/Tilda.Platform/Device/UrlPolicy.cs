namespace Tilda.Platform.Device;

/// <summary>Which addresses may be handed to the system's opener: absolute http and https only.</summary>
public static class UrlPolicy
{
    public static bool IsAllowed(string? url) =>
        url != null
        && url.Length < 2048
        && !url.Any(char.IsControl)
        && Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && !string.IsNullOrEmpty(uri.Host);
}
