namespace Engine;

/// <summary>The procedural poses a <see cref="CharacterRig"/> can hold.</summary>
public enum CharacterPose { Stand, Walk, Fidget, PlayMachine, Happy, Dance }
