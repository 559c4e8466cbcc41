using System.Text.Json;

namespace DevKit.Commands;

/// <summary>The closing line of every command: one JSON object.</summary>
public static class JsonLine
{
    public static void Write(object summary) =>
        Console.WriteLine(JsonSerializer.Serialize(summary, summary.GetType(), new JsonSerializerOptions { WriteIndented = false }));
}
