namespace Moltra.Core;

/// <summary>An entry of the sound list: a clip, the name it is played by and its defaults.</summary>
/// <param name="ExcludeFromMixer">The muffle does not reach it.</param>
public sealed record Sound(string Name, AudioClip Clip, float Volume = 1, float Pitch = 1, bool ExcludeFromMixer = false);
