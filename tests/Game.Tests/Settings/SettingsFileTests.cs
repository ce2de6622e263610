/*
 * Checks SettingsFile.Save and SettingsFile.Load directly against a temporary folder, with no
 * settings screen involved. Files are either written by Save or typed out as JSON, then loaded and
 * compared with the expected PlayerSettings. Log lines are counted from a mark taken just before
 * loading, which tells a missing file, read in silence, from a broken one, which is reported. The
 * last test goes through GameSettings.Open to see what the running game makes of a broken file.
 */
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>The settings kept in the data folder: written and read back whole, and a broken file costing only one log line.</summary>
public sealed class SettingsFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("household-settings-").FullName;

    public SettingsFileTests() => Log.ToConsole = false;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Every_setting_changed_from_its_default_comes_back_as_it_was_written()
    {
        // Starts from a copy of the default keys and changes two, so the comparison below covers
        // changed and unchanged keys alike.
        var keys = new Dictionary<KeyAction, Key>(KeyBindings.Defaults) { [KeyAction.WalkForward] = Key.I, [KeyAction.Pause] = Key.P };
        var changed = new PlayerSettings
        {
            MusicVolume = 35, SoundVolume = 1, FrameCap = FrameCap.DisplayRate, VSync = true, InterfaceScale = 130, Keys = keys,
        };
        // If the defaults ever became these values, a Load that ignored the file would pass; this
        // stops that.
        Assert.NotEqual(PlayerSettings.Defaults, changed);

        SettingsFile.Save(folder, changed);

        Assert.Equal(changed, SettingsFile.Load(folder));
        // No temporary file may be left beside the settings once Save has returned.
        Assert.False(File.Exists(Path.Combine(folder, SettingsFile.FileName + ".tmp")));
    }

    [Fact]
    public void No_file_gives_the_defaults_without_a_word()
    {
        long mark = Log.LinesWritten;
        Assert.Equal(PlayerSettings.Defaults, SettingsFile.Load(folder));
        Assert.Empty(Log.Since(mark));
    }

    [Fact]
    public void A_file_naming_only_some_settings_keeps_the_defaults_for_the_rest()
    {
        // The gaps are filled at both levels: settings missing from the object, and actions
        // missing inside Keys.
        File.WriteAllText(Path.Combine(folder, SettingsFile.FileName), """{ "MusicVolume": 40, "Keys": { "Confirm": "E" } }""");
        var read = SettingsFile.Load(folder);
        Assert.Equal(40, read.MusicVolume);
        Assert.Equal(Key.E, read.Keys[KeyAction.Confirm]);
        Assert.Equal(Key.W, read.Keys[KeyAction.WalkForward]);
        Assert.Equal(PlayerSettings.Defaults.SoundVolume, read.SoundVolume);
        Assert.Equal(FrameCap.Sixty, read.FrameCap);
    }

    /// <summary>
    /// The cases are text cut short, an empty file, a wrong outer shape, values out of range, wrong
    /// types and unknown names. Music at 0 is refused although the slider reaches it, because off
    /// is kept as a switch elsewhere. Numbers in quotes, such as "5" for a key or "0" for an
    /// action, are not accepted in place of names, and "Up" is refused as a key to bind.
    /// </summary>
    [Theory]
    [InlineData("{ \"MusicVolume\": 40")]
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"MusicVolume\": 0 }")]
    [InlineData("{ \"SoundVolume\": 101 }")]
    [InlineData("{ \"MusicVolume\": \"loud\" }")]
    [InlineData("{ \"FrameCap\": \"120\" }")]
    [InlineData("{ \"InterfaceScale\": 99 }")]
    [InlineData("{ \"VSync\": 1 }")]
    [InlineData("{ \"Keys\": [\"W\"] }")]
    [InlineData("{ \"Keys\": { \"Fly\": \"W\" } }")]
    [InlineData("{ \"Keys\": { \"WalkForward\": \"5\" } }")]
    [InlineData("{ \"Keys\": { \"WalkForward\": \"Up\" } }")]
    [InlineData("{ \"Keys\": { \"0\": \"W\" } }")]
    public void A_broken_file_logs_one_line_and_gives_the_defaults(string text)
    {
        File.WriteAllText(Path.Combine(folder, SettingsFile.FileName), text);
        long mark = Log.LinesWritten;

        Assert.Equal(PlayerSettings.Defaults, SettingsFile.Load(folder));

        // One line for the whole file, however it is broken, and it has to name the file.
        var line = Assert.Single(Log.Since(mark));
        Assert.Contains(SettingsFile.FileName, line);
        Assert.Contains("the defaults are used", line);
    }

    [Fact]
    public void A_broken_file_at_the_start_leaves_the_game_on_its_default_keys_and_scale()
    {
        // The scale of 130 is valid by itself and only the pause key is not, yet the scale must
        // stay at 1 as well: one bad value drops the whole file.
        File.WriteAllText(Path.Combine(folder, SettingsFile.FileName), "{ \"InterfaceScale\": 130, \"Keys\": { \"Pause\": \"Up\" } }");
        _ = new TestGame();
        GameSettings.Open(folder);
        Assert.Equal(1f, Canvas.InterfaceScale);
        Assert.Equal(Key.Escape, KeyBindings.Of(KeyAction.Pause));
    }
}
