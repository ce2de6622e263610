using System.Text.Json;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// The player's settings in "settings.json" beside the saved progress. Read and written by hand,
/// as the window's placement is, so reading it costs the start nothing worth counting. A file
/// that is not a whole, sound set of settings is not used at all: the defaults serve instead.
/// </summary>
public static class SettingsFile
{
    public const string FileName = "settings.json";

    static readonly string[] FrameCapNames = ["30", "60", "display", "none"];

    /// <summary>The settings kept in a folder; the defaults when there are none, or, with one line in the log, when they cannot be read.</summary>
    public static PlayerSettings Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path)) return PlayerSettings.Defaults;
        string why;
        try
        {
            if (Read(File.ReadAllText(path)) is { } read) return read;
            why = "it holds a value the game does not know";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            why = e.Message;
        }
        Log.Write($"The settings in {path} could not be read ({why}); the defaults are used.");
        return PlayerSettings.Defaults;
    }

    /// <summary>Writes through a temporary file, so a crash mid-write keeps the last settings.</summary>
    public static void Save(string folder, PlayerSettings settings)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            var temporary = path + ".tmp";
            using (var file = File.Create(temporary))
                Write(file, settings);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Write($"The settings could not be kept in {path}: {e.Message}");
        }
    }

    /// <summary>The settings in a file's text; null when a value is of the wrong kind or out of range. Missing values take their defaults.</summary>
    public static PlayerSettings? Read(string text)
    {
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object) return null;
        var defaults = PlayerSettings.Defaults;
        if (!Level(root, nameof(PlayerSettings.MusicVolume), defaults.MusicVolume, out int music) ||
            !Level(root, nameof(PlayerSettings.SoundVolume), defaults.SoundVolume, out int sound) ||
            !Scale(root, out int scale) || !Cap(root, out var cap) || !Flag(root, nameof(PlayerSettings.VSync), out bool vsync) ||
            !Keys(root, out var keys))
            return null;
        return new PlayerSettings
        {
            MusicVolume = music, SoundVolume = sound, InterfaceScale = scale, FrameCap = cap, VSync = vsync, Keys = keys,
        };
    }

    static bool Level(JsonElement root, string name, int fallback, out int level)
    {
        level = fallback;
        if (!root.TryGetProperty(name, out var value)) return true;
        return value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out level) &&
               level is >= PlayerSettings.MinLevel and <= PlayerSettings.MaxLevel;
    }

    static bool Scale(JsonElement root, out int scale)
    {
        scale = PlayerSettings.Defaults.InterfaceScale;
        if (!root.TryGetProperty(nameof(PlayerSettings.InterfaceScale), out var value)) return true;
        return value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out scale) && PlayerSettings.InterfaceScales.Contains(scale);
    }

    static bool Cap(JsonElement root, out FrameCap cap)
    {
        cap = PlayerSettings.Defaults.FrameCap;
        if (!root.TryGetProperty(nameof(PlayerSettings.FrameCap), out var value)) return true;
        int at = value.ValueKind == JsonValueKind.String ? Array.IndexOf(FrameCapNames, value.GetString()) : -1;
        if (at < 0) return false;
        cap = (FrameCap)at;
        return true;
    }

    static bool Flag(JsonElement root, string name, out bool flag)
    {
        flag = false;
        if (!root.TryGetProperty(name, out var value)) return true;
        if (value.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) return false;
        flag = value.GetBoolean();
        return true;
    }

    static bool Keys(JsonElement root, out IReadOnlyDictionary<KeyAction, Key> keys)
    {
        keys = KeyBindings.Defaults;
        if (!root.TryGetProperty(nameof(PlayerSettings.Keys), out var list)) return true;
        if (list.ValueKind != JsonValueKind.Object) return false;
        var read = new Dictionary<KeyAction, Key>(KeyBindings.Defaults);
        foreach (var entry in list.EnumerateObject())
        {
            if (!Named(entry.Name, out KeyAction action) || entry.Value.ValueKind != JsonValueKind.String ||
                !Named(entry.Value.GetString(), out Key key) || !KeyBindings.CanBind(key))
                return false;
            read[action] = key;
        }
        keys = read;
        return true;
    }

    /// <summary>A member of an enumeration by its name only; numbers, which the parser would take too, are not names.</summary>
    static bool Named<T>(string? name, out T value) where T : struct, Enum
    {
        value = default;
        return name is { Length: > 0 } && char.IsLetter(name[0]) && Enum.TryParse(name, out value) && Enum.IsDefined(value);
    }

    static void Write(Stream file, PlayerSettings settings)
    {
        using var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        json.WriteNumber(nameof(PlayerSettings.MusicVolume), settings.MusicVolume);
        json.WriteNumber(nameof(PlayerSettings.SoundVolume), settings.SoundVolume);
        json.WriteString(nameof(PlayerSettings.FrameCap), FrameCapNames[(int)settings.FrameCap]);
        json.WriteBoolean(nameof(PlayerSettings.VSync), settings.VSync);
        json.WriteNumber(nameof(PlayerSettings.InterfaceScale), settings.InterfaceScale);
        json.WriteStartObject(nameof(PlayerSettings.Keys));
        foreach (var action in Enum.GetValues<KeyAction>())
            json.WriteString(action.ToString(), settings.Keys[action].ToString());
        json.WriteEndObject();
        json.WriteEndObject();
    }
}
