namespace Engine;

/// <summary>Where particles live: moving with the system's transform (Local) or left behind in the world.</summary>
public enum ParticleSimulationSpace { Local, World }
