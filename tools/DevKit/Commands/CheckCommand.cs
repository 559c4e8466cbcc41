using System.CommandLine;
using Desktop.Headless;

namespace DevKit.Commands;

/// <summary>
/// Builds every template and scene, bakes every picture, checks that every effect id has a working template, that
/// every sound the content names exists and every sound slot of a template is bound, and checks the text table:
/// every text has its English and every translation, each translation keeps the English placeholders, the fonts
/// have every glyph, and every language's text fits each label that shows it at the label's smallest allowed size.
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
        var table = TextTable.Load();
        var labels = new LabelFitChecks(table, problems);
        int templates, scenes, art, effects, sounds;
        using (var host = new HeadlessHost(new HeadlessOptions { Width = 640, Height = 360 }))
        {
            Content.GameContent.RegisterAll();
            DevContent.RegisterSample();
            SoundChecks.MakeAll(host, problems);
            templates = ContentChecks.Templates(host, problems, labels);
            ContentChecks.ObjectTemplates(problems);
            // The game's scenes start the game when they wake; the screenshots and the window run play through them.
            scenes = ContentChecks.Scenes(host, problems, [Sample.SampleScene.Address]);
            art = ContentChecks.Art(host, problems);
            effects = EffectChecks.Run(host, problems);
            sounds = SoundChecks.Run(problems);
        }
        var errors = Log.ErrorCount;
        GameTextPass.Run(labels, problems);
        errors += Log.ErrorCount;
        var texts = TextChecks.Run(table, problems);
        foreach (var p in problems) Console.Error.WriteLine(p);
        JsonLine.Write(new { templates, scenes, art, effects, texts, labels = labels.Labels, sounds, problems = problems.Count, errors });
        return problems.Count == 0 && errors == 0 ? 0 : 1;
    }
}
