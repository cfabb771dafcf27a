namespace Engine;

/// <summary>Primitive shapes the renderer can draw.</summary>
public enum ShapeKind { Box, Sphere, Cylinder, Capsule, Plane, RoundedBox, Cone }
