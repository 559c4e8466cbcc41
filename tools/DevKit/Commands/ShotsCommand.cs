/*
 * Turns the shots command into calls to the picture writers. Create declares the options and picks
 * one path: a bad language ends the command, a set option runs a single writer through RunOnly,
 * and otherwise Run goes through the full set. The language is stored in ShotData before a writer
 * starts, because the writers read it from there when they make their data folders. Writers return
 * the paths they saved; the count of those and the logged errors make up the JSON line, and any
 * error makes the exit code 1.
 */
using System.CommandLine;
using Desktop.Headless;
using DevKit.Sample;

namespace DevKit.Commands;

/// <summary>Screenshots of every screen and contact sheets of the art, into a folder.</summary>
public static class ShotsCommand
{
    public static Command Create()
    {
        var dir = new Argument<string>("DIR") { Description = "Folder for the pictures" };
        var language = new Option<string?>("--language") { Description = "Language of the screens" };
        var start = new Option<bool>("--start") { Description = "Only the pictures of a new player's start and first run" };
        var home = new Option<bool>("--home") { Description = "Only the home screen's pictures" };
        var track = new Option<bool>("--track") { Description = "Only the pictures of what lies along the track" };
        var fighters = new Option<bool>("--fighters") { Description = "Only the sheets of the trains, crew, guns and wearables" };
        var bosses = new Option<bool>("--bosses") { Description = "Only the bosses' pictures" };
        var rewards = new Option<bool>("--rewards") { Description = "Only the pictures of the chest room, daily rewards and collection" };
        var settings = new Option<bool>("--settings") { Description = "Only the settings, offer and result screens' pictures" };
        var workshop = new Option<bool>("--workshop") { Description = "Only the workshop's pictures" };
        var chapters = new Option<bool>("--chapters") { Description = "Only a run in every background chapter and their contact sheet" };
        var styleFrame = new Option<string?>("--style-frame") { Description = "A picture to put first on the chapters' contact sheet" };
        var command = new Command("shots", "Writes a PNG of every screen and contact sheets of the art") { dir, language, start, home, fighters, bosses, rewards, settings, workshop, track, chapters, styleFrame };
        // The first match wins, in the order written here: with both --home and --bosses only the
        // home pictures are made. A refused language gives exit code 2, apart from the 1 that
        // stands for errors during the shots.
        command.SetAction(result => !Prefer(result.GetValue(language)) ? 2
            : result.GetValue(start) ? RunOnly(result.GetValue(dir)!, GameShots.Write)
            : result.GetValue(home) ? RunOnly(result.GetValue(dir)!, HomeShots.Write)
            : result.GetValue(fighters) ? RunOnly(result.GetValue(dir)!, FighterSheets.Write)
            : result.GetValue(bosses) ? RunOnly(result.GetValue(dir)!, BossShots.Write)
            : result.GetValue(rewards) ? RunOnly(result.GetValue(dir)!, RewardShots.Write)
            : result.GetValue(settings) ? RunOnly(result.GetValue(dir)!, SettingsShots.Write)
            : result.GetValue(workshop) ? RunOnly(result.GetValue(dir)!, WorkshopShots.Write)
            : result.GetValue(track) ? RunOnly(result.GetValue(dir)!, TrackShots.Write)
            : result.GetValue(chapters) ? RunOnly(result.GetValue(dir)!, f => ChapterShots.Write(f, result.GetValue(styleFrame)))
            : Run(result.GetValue(dir)!, result.GetValue(styleFrame)));
        return command;
    }

    /// <summary>Sets the language every screen writer starts the game in; false, said why, for a name the game lacks.</summary>
    static bool Prefer(string? name)
    {
        // No name leaves ShotData.Language as it is, null unless set elsewhere, and the game then
        // uses its own default.
        if (name is null) return true;
        // Accepts a name in any case or a number, but a number outside the defined languages also
        // comes back as null and is refused.
        ShotData.Language = ShotData.Parse(name);
        if (ShotData.Language is not null) return true;
        Console.Error.WriteLine($"No language {name}: use one of {string.Join(", ", Enum.GetNames<Localization.LanguageKey>())}");
        return false;
    }

    /// <summary>
    /// Takes the writer as a function from folder to saved paths, so one body serves all the
    /// single-set options. Pictures saved before an error was logged are kept and counted, though
    /// the exit code is then 1.
    /// </summary>
    static int RunOnly(string folder, Func<string, List<string>> shots)
    {
        Directory.CreateDirectory(folder);
        var written = shots(folder);
        JsonLine.Write(new { pictures = written.Count, folder = Path.GetFullPath(folder), language = ShotData.Language?.ToString(), errors = Log.ErrorCount });
        return Log.ErrorCount == 0 ? 0 : 1;
    }

    /// <summary>
    /// Makes the full set in sequence: the sample scene at two sizes, then the game's writers, then
    /// the contact sheets. Paths and errors gather in two locals that the JSON line reports at the
    /// end.
    /// </summary>
    static int Run(string folder, string? styleFrame)
    {
        Directory.CreateDirectory(folder);
        var written = new List<string>();
        var errors = 0;
        foreach (var (w, h) in new[] { (1280, 720), (1920, 1080) })
        {
            // Belongs to one turn of the loop, so the first host is disposed before the second
            // size starts its own.
            using var host = new HeadlessHost(new HeadlessOptions { Width = w, Height = h });
            DevContent.RegisterSample();
            // A sample that does not open counts as one error and costs its two pictures, while
            // the rest of the set is still made.
            if (!DevContent.Open(host, SampleScene.Address)) { errors++; continue; }
            host.RunFrames(90);
            written.Add(Shot(host, folder, $"sample-{h}p-day.png"));
            // The middle of the 1920 by 1080 canvas, used for both window sizes; the click turns
            // the sample from day to night for the second picture.
            host.Click(960, 540);
            host.RunFrames(30);
            written.Add(Shot(host, folder, $"sample-{h}p-night.png"));
            errors += Log.ErrorCount;
        }
        written.AddRange(EnemySheets.Write(folder));
        written.AddRange(EnemyFightShot.Write(folder));
        written.AddRange(BossShots.Write(folder));
        // Passed by reference because this writer adds the errors it meets to the total itself,
        // besides returning its paths.
        written.AddRange(EffectSheets.Write(folder, ref errors));
        written.AddRange(EffectFightShot.Write(folder));
        errors += Log.ErrorCount;
        written.AddRange(GameShots.Write(folder));
        written.AddRange(StageShots.Write(folder));
        written.AddRange(ChapterShots.Write(folder, styleFrame));
        written.AddRange(HomeShots.Write(folder));
        written.AddRange(RewardShots.Write(folder));
        written.AddRange(SettingsShots.Write(folder));
        written.AddRange(WorkshopShots.Write(folder));
        written.AddRange(TrackShots.Write(folder));
        written.AddRange(FighterSheets.Write(folder));
        errors += Log.ErrorCount;
        // Each sheet gets a host of its own, with the sample content registered again for it, so
        // nothing loaded for one sheet is carried into the next host.
        foreach (var sheet in ContactSheets.Folders())
        {
            using var host = new HeadlessHost(new HeadlessOptions { Width = 1920, Height = 1080 });
            DevContent.RegisterSample();
            written.AddRange(ContactSheets.Write(host, sheet, folder));
            errors += Log.ErrorCount;
        }
        JsonLine.Write(new { pictures = written.Count, folder = Path.GetFullPath(folder), language = ShotData.Language?.ToString(), errors });
        // The pictures are written either way; the exit code only tells a calling script whether
        // errors were counted on the way.
        return errors == 0 ? 0 : 1;
    }

    static string Shot(HeadlessHost host, string folder, string name) => ShotGame.Shot(host, folder, name);
}
