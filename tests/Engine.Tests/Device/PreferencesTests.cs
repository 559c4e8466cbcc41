/*
 * Checks how preferences survive damage, reloads and failed writes, using real files in a
 * temporary folder that each test deletes at the end. Values are set in memory, written by Flush,
 * and then read through a second Preferences on the same path, so that an assertion sees the disk
 * and not the first object's memory.
 */
namespace Engine.Tests.Device;

public class PreferencesTests
{
    [Theory]
    [InlineData("{\"Sound\":")]
    [InlineData("[1,2,3]")]
    [InlineData("\0\0\0\0")]
    [InlineData("not json")]
    public void A_damaged_file_is_set_aside_and_the_defaults_are_used(string content)
    {
        var folder = Directory.CreateTempSubdirectory("cinderline-prefs-").FullName;
        try
        {
            var path = Path.Combine(folder, "preferences.json");
            File.WriteAllText(path, content);
            var prefs = new Preferences(path);
            Assert.Equal(1, prefs.GetInt("Sound", 1));
            // The constructor has already moved the damaged file, before anything is flushed.
            Assert.False(File.Exists(path));
            var aside = Assert.Single(Directory.GetFiles(folder, "preferences.json.damaged-*"));
            Assert.Equal(content, File.ReadAllText(aside));
            // 0 differs from the default of 1 used in the reload below, so reading 0 proves the
            // value was written.
            prefs.SetInt("Sound", 0);
            prefs.Flush();
            Assert.Equal(0, new Preferences(path).GetInt("Sound", 1));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void Values_survive_a_reload_and_a_write_leaves_no_temporary_file()
    {
        var folder = Directory.CreateTempSubdirectory("cinderline-prefs-").FullName;
        try
        {
            var path = Path.Combine(folder, "preferences.json");
            var prefs = new Preferences(path);
            prefs.SetInt("LoginCount", 3);
            prefs.SetString("key", "abc");
            prefs.DeleteKey("missing");
            prefs.Flush();
            var again = new Preferences(path);
            Assert.Equal((3, "abc"), (again.GetInt("LoginCount"), again.GetString("key")));
            Assert.False(again.HasKey("missing"));
            // The complete listing is compared, so a leftover temporary file under whatever name
            // would fail it.
            Assert.Equal(["preferences.json"], Directory.GetFiles(folder).Select(Path.GetFileName));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
    sealed class Errors : Log.ISink
    {
        public int Count;
        public void Write(Log.Level level, string message) { if (level == Log.Level.Error) Count++; }
    }

    [Fact]
    public void A_write_that_fails_is_logged_once_leaves_the_file_and_succeeds_once_it_can()
    {
        var folder = Directory.CreateTempSubdirectory("cinderline-prefs-").FullName;
        var errors = new Errors();
        // The log is shared by the whole process, so the sink has to come off again in the finally
        // block.
        Log.AddSink(errors);
        try
        {
            var path = Path.Combine(folder, "preferences.json");
            File.WriteAllText(path, "{\"Sound\":1}");
            var prefs = new Preferences(path);
            // Something in the temporary file's place makes every write fail, as a full disk would.
            var temp = Path.Combine(folder, ".preferences.json.tmp");
            Directory.CreateDirectory(temp);
            prefs.SetInt("Sound", 0);
            // Each of the five calls tries while the path is blocked, yet the error is reported
            // once.
            for (var frame = 0; frame < 5; frame++) prefs.Flush();
            Assert.Equal(1, errors.Count);
            Assert.Equal("{\"Sound\":1}", File.ReadAllText(path));

            Directory.Delete(temp);
            // No value is set again here: the change from the failed writes must still be pending
            // for this call to store it.
            prefs.Flush();
            Assert.Equal(0, new Preferences(path).GetInt("Sound", 1));
        }
        finally
        {
            Log.RemoveSink(errors);
            Directory.Delete(folder, true);
        }
    }
}

