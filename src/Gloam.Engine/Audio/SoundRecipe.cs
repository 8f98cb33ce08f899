namespace Gloam.Engine;

/// <summary>Makes the mono samples of one sound from a generator seeded by the sound's name.</summary>
public delegate float[] SoundRecipe(ref SynthRandom random);
