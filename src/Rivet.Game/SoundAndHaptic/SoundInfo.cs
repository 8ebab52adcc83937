/*
 * Pairs the name that SoundData looks up with its clip.
 */
using Rivet.Engine.Audio;

namespace Rivet.Game.SoundAndHaptic;

public sealed record SoundInfo(string soundType, AudioClip audioClip);
