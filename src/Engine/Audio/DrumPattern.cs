namespace Engine.Audio;

/// <summary>
/// The drum parts of a piece, one character a step: <c>x</c> a hit, <c>X</c> an accented hit, <c>.</c> nothing.
/// Spaces and <c>|</c> only help the eye. Each part repeats for as long as the piece runs.
/// </summary>
/// <example><c>new DrumPattern(Kick: "x... x... | x.x. x...", Snare: "..x. ..x.", Hat: "xxxx xxxx")</c></example>
public sealed record DrumPattern(string Kick = "", string Snare = "", string Hat = "");
