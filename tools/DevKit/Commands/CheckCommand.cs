using System.CommandLine;
using Desktop.Headless;

namespace DevKit.Commands;

/// <summary>
/// Builds every template and scene, bakes every picture, checks that every effect id has a working template, that
/// every sound the content names exists and every sound slot of a template is bound, and checks the text table:
/// every text has its English, every translation keeps the English placeholders, and the fonts have every glyph.
/// </summary>
public static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Verifies templates, art, addresses, sounds, texts and glyphs");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        var problems = new List<string>();
        using var host = new HeadlessHost(new HeadlessOptions { Width = 640, Height = 360 });
        Content.GameContent.RegisterAll();
        DevContent.RegisterSample();
        SoundChecks.MakeAll(host, problems);
        var templates = ContentChecks.Templates(host, problems);
        ContentChecks.ObjectTemplates(problems);
        // The game's scenes start the game when they wake; the screenshots and the window run play through them.
        var scenes = ContentChecks.Scenes(host, problems, [Sample.SampleScene.Address]);
        var art = ContentChecks.Art(host, problems);
        var effects = EffectChecks.Run(host, problems);
        var texts = TextChecks.Run(problems);
        var sounds = SoundChecks.Run(problems);
        foreach (var p in problems) Console.Error.WriteLine(p);
        JsonLine.Write(new { templates, scenes, art, effects, texts, sounds, problems = problems.Count, errors = Log.ErrorCount });
        return problems.Count == 0 && Log.ErrorCount == 0 ? 0 : 1;
    }
}
