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
            Assert.False(File.Exists(path));
            var aside = Assert.Single(Directory.GetFiles(folder, "preferences.json.damaged-*"));
            Assert.Equal(content, File.ReadAllText(aside));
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
            Assert.Equal(["preferences.json"], Directory.GetFiles(folder).Select(Path.GetFileName));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
