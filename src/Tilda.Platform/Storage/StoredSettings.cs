/*
 * Keeps float settings in memory and mirrors them to one JSON file through the data folder. The
 * constructor loads the file once; later reads come from memory alone. A changed value rewrites
 * the whole file at once. IO and access failures are logged, not thrown, so the values in memory
 * stay usable.
 */
using System.Text.Json;
using Tilda.Platform.Logging;

namespace Tilda.Platform.Storage;

/// <summary>Float settings by key, kept in a small JSON file in the data folder.</summary>
public sealed class StoredSettings
{
    public const string FileName = "settings.json";

    private readonly IDataFolder folder;
    private readonly Log log;
    /// <summary>
    /// Ordinal sorting gives the file the same key order whatever order the keys were set in.
    /// </summary>
    private readonly SortedDictionary<string, float> values = new(StringComparer.Ordinal);
    /// <summary>
    /// Not cleared after a later success, so repeated write failures give one log line per
    /// instance.
    /// </summary>
    private bool writeFailureLogged;

    public StoredSettings(IDataFolder folder, Log log)
    {
        this.folder = folder;
        this.log = log;
        Load();
    }

    /// <summary>Raised with the key after a value has changed.</summary>
    public event Action<string>? Changed;

    public bool HasKey(string key) => values.ContainsKey(key);

    public float GetFloat(string key, float defaultValue) => values.TryGetValue(key, out float v) ? v : defaultValue;

    public void SetFloat(string key, float value)
    {
        // A key not stored yet passes this check, so it is saved even when the value equals the
        // caller's default.
        if (values.TryGetValue(key, out float old) && old.Equals(value))
            return;
        values[key] = value;
        // Comes after the assignment and before the event, so handlers already read the new value,
        // even if the disk write failed.
        Save();
        Changed?.Invoke(key);
    }

    private void Load()
    {
        try
        {
            if (!folder.Exists(FileName))
                return;
            // Parsing finishes before any value is copied, so a damaged file leaves the map empty;
            // a JSON null counts as no settings.
            var read = JsonSerializer.Deserialize<Dictionary<string, float>>(folder.Read(FileName));
            foreach (var (key, value) in read ?? [])
                if (float.IsFinite(value))
                    values[key] = value;
        }
        catch (JsonException e)
        {
            // Kept aside, so that the next change of a volume does not write over what the
            // player had.
            log.Error($"The settings file {folder.PathOf(FileName)} is damaged ({e.Message}); it is kept as {FileName}.damaged and the defaults are used.");
            try
            {
                folder.MoveAside(FileName, FileName + ".damaged");
            }
            catch (Exception moving) when (moving is IOException or UnauthorizedAccessException)
            {
                log.Error($"The damaged settings file cannot be moved aside ({moving.Message}).");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"The settings file {folder.PathOf(FileName)} cannot be read ({e.Message}); using the defaults.");
        }
    }

    private void Save()
    {
        try
        {
            folder.WriteAtomic(FileName, JsonSerializer.SerializeToUtf8Bytes(values));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!writeFailureLogged)
                log.Error($"The settings file {folder.PathOf(FileName)} cannot be written ({e.Message}).");
            writeFailureLogged = true;
        }
    }
}
