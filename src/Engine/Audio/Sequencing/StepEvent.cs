namespace ZoomHills.Engine.Audio.Sequencing;

/// <summary>One note or chord of a pattern: where it starts and how many steps it is held.</summary>
public readonly record struct StepEvent(int Step, int Length, int[] Notes, float Velocity);
