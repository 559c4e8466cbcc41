using SDL;

namespace Desktop.Graphics;

/// <summary>An SDL call failed; the message carries SDL's own reason.</summary>
public sealed class SdlException(string what) : Exception($"{what}: {SDL3.SDL_GetError()}");
