/*
 * Parses JSON into a FilmScript, checking each field it uses. TryRead handles the top level and
 * calls TryReadShot for each list element, which gets its numbers from TryNumber and its camera
 * views from TryFocus. A failing helper returns false with a message, and callers put their own
 * prefix in front on the way up, as in: shot 2: "from": zoom must be from 1 to 8. The first
 * problem ends the reading, and the script is built only after the last shot has passed.
 */
using System.Text.Json;

namespace Tilda.Platform.Film;

/// <summary>
/// Reads a film script (JSON, docs/film-format.md). A script that does not hold together is
/// refused whole with a message naming the shot and the field, never half read.
/// </summary>
public static class FilmScriptReader
{
    /// <summary>The longest a shot may last; a typo of 600 for 6.0 would otherwise hold the player for ten minutes.</summary>
    public const float LongestShot = 60f;

    public static bool TryRead(string json, out FilmScript? script, out string? error)
    {
        script = null;
        try
        {
            // Comments and trailing commas are let through, so a hand-written script may carry
            // them.
            using var document = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
                return Fail("the script is not a JSON object", out error);
            string? music = null;
            // A null counts as absent, but an empty string is refused.
            if (root.TryGetProperty("music", out var musicValue) && musicValue.ValueKind != JsonValueKind.Null)
            {
                if (musicValue.ValueKind != JsonValueKind.String || musicValue.GetString() is not { Length: > 0 } named)
                    return Fail("\"music\" must be a sound name", out error);
                music = named;
            }
            if (!root.TryGetProperty("shots", out var shotsValue) || shotsValue.ValueKind != JsonValueKind.Array || shotsValue.GetArrayLength() == 0)
                return Fail("\"shots\" must be a non-empty list", out error);
            var shots = new List<FilmShot>();
            int number = 0;
            foreach (var element in shotsValue.EnumerateArray())
            {
                // Counted from 1 for the message, so the first list element is shot 1.
                number++;
                if (!TryReadShot(element, out var shot, out string? problem))
                    return Fail($"shot {number}: {problem}", out error);
                shots.Add(shot!);
            }
            script = new FilmScript(shots, music);
            error = null;
            return true;
        }
        catch (JsonException e)
        {
            return Fail($"not valid JSON ({e.Message})", out error);
        }
    }

    private static bool TryReadShot(JsonElement element, out FilmShot? shot, out string? problem)
    {
        shot = null;
        if (element.ValueKind != JsonValueKind.Object)
            return Fail("a shot must be an object", out problem);
        // The last test refuses names such as ../x, which would climb out of the sprites folder.
        if (!element.TryGetProperty("picture", out var pictureValue) || pictureValue.ValueKind != JsonValueKind.String
            || pictureValue.GetString() is not { Length: > 0 } picture || picture.Contains(".."))
            return Fail("\"picture\" must name a picture under sprites/", out problem);
        // The null fallback makes this field required; the numbers below pass a default instead.
        if (!TryNumber(element, "duration", null, out float duration, out problem))
            return false;
        if (duration <= 0f || duration > LongestShot)
            return Fail($"\"duration\" must be more than 0 and at most {LongestShot} seconds", out problem);
        if (!TryNumber(element, "fadeIn", 0f, out float fadeIn, out problem) || !TryNumber(element, "fadeOut", 0f, out float fadeOut, out problem))
            return false;
        // In a 6 second shot, fades of 2 and 4 pass because they just meet, while 3 and 4 make 7
        // and are refused. FilmScript takes the lower of the two ramps, so overlapping fades would
        // never reach full brightness.
        if (fadeIn < 0f || fadeOut < 0f || fadeIn + fadeOut > duration)
            return Fail("\"fadeIn\" and \"fadeOut\" must not be negative and must fit in the shot together", out problem);
        if (!TryFocus(element, "from", out var from, out problem) || !TryFocus(element, "to", out var to, out problem))
            return false;

        string? caption = null;
        if (element.TryGetProperty("caption", out var captionValue) && captionValue.ValueKind != JsonValueKind.Null)
        {
            if (captionValue.ValueKind != JsonValueKind.String)
                return Fail("\"caption\" must be text", out problem);
            caption = captionValue.GetString();
        }
        // Without times of its own a caption spans the fully bright part: duration 6 with fades of
        // 1 and 2 gives 1 to 4. The defaults rest on the fades, so those are checked first.
        if (!TryNumber(element, "captionIn", fadeIn, out float captionIn, out problem)
            || !TryNumber(element, "captionOut", duration - fadeOut, out float captionOut, out problem))
            return false;
        if (captionIn < 0f || captionOut > duration || captionIn >= captionOut)
            return Fail("\"captionIn\" must come before \"captionOut\", both inside the shot", out problem);
        bool smooth = true;
        // Left out means smooth, but a null is refused here, unlike for music and caption.
        if (element.TryGetProperty("ease", out var easeValue))
        {
            string? ease = easeValue.ValueKind == JsonValueKind.String ? easeValue.GetString() : null;
            if (ease is not ("smooth" or "linear"))
                return Fail("\"ease\" must be \"smooth\" or \"linear\"", out problem);
            smooth = ease == "smooth";
        }
        shot = new FilmShot
        {
            Picture = picture,
            Duration = duration,
            From = from,
            To = to,
            FadeIn = fadeIn,
            FadeOut = fadeOut,
            Caption = caption,
            CaptionIn = captionIn,
            CaptionOut = captionOut,
            Smooth = smooth,
        };
        problem = null;
        return true;
    }

    /// <summary>
    /// An absent focus keeps the whole picture in view, and an object may leave out any of its
    /// fields: one with only a zoom of 2 looks at the centre at half width. A null is refused
    /// because it is not an object.
    /// </summary>
    private static bool TryFocus(JsonElement shot, string name, out FilmFocus focus, out string? problem)
    {
        focus = FilmFocus.Whole;
        problem = null;
        if (!shot.TryGetProperty(name, out var value))
            return true;
        if (value.ValueKind != JsonValueKind.Object)
            return Fail($"\"{name}\" must be an object with x, y and zoom", out problem);
        if (!TryNumber(value, "x", 0.5f, out float x, out problem) || !TryNumber(value, "y", 0.5f, out float y, out problem)
            || !TryNumber(value, "zoom", 1f, out float zoom, out problem))
        {
            // TryNumber names only the inner field, so the outer name is added here.
            problem = $"\"{name}\": {problem}";
            return false;
        }
        if (x is < 0f or > 1f || y is < 0f or > 1f)
            return Fail($"\"{name}\": x and y are fractions of the picture, from 0 to 1", out problem);
        // Below 1 the view would be wider than the picture allows; FilmScript.View holds zoom to
        // at least 1 as well.
        if (zoom is < 1f or > 8f)
            return Fail($"\"{name}\": zoom must be from 1 to 8", out problem);
        focus = new FilmFocus(x, y, zoom);
        return true;
    }

    /// <summary>
    /// The fallback decides only about absence: null makes the field required, a number is returned
    /// in its place. A field that is present but wrong fails even when there is a fallback.
    /// </summary>
    private static bool TryNumber(JsonElement owner, string name, float? fallback, out float value, out string? problem)
    {
        problem = null;
        value = fallback ?? 0f;
        if (!owner.TryGetProperty(name, out var element))
        {
            if (fallback != null)
                return true;
            return Fail($"\"{name}\" is missing", out problem);
        }
        // The kind is tested first because TryGetSingle throws on a value that is not a number.
        // IsFinite stops one too large for a float, such as 1e50, which can come back as infinity.
        if (element.ValueKind != JsonValueKind.Number || !element.TryGetSingle(out value) || !float.IsFinite(value))
            return Fail($"\"{name}\" must be a number", out problem);
        return true;
    }

    /// <summary>
    /// The constant false lets a caller set its message and leave in one return statement.
    /// </summary>
    private static bool Fail(string message, out string? error)
    {
        error = message;
        return false;
    }
}
