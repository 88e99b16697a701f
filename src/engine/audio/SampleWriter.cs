namespace Engine.Audio;

/// <summary>Adds the next stretch of a sound to a zeroed block of interleaved left and right samples.</summary>
public delegate void SampleWriter(Span<float> block);
