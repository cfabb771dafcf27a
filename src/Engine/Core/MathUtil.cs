/*
 * Converts between Euler angles and quaternions, builds look-at rotations and steps values towards
 * a target. ToEuler reads its angles from matrix terms that match the order FromEuler multiplies
 * in, so the two must change together. All methods are pure functions of their arguments.
 */
using System.Numerics;

namespace Engine;

/// <summary>Angle and rotation helpers (degrees; Euler order Z, then X, then Y; +Z forward, +Y up).</summary>
public static class MathUtil
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;

    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion FromEuler(float x, float y, float z)
    {
        var qx = Quaternion.CreateFromAxisAngle(Vector3.UnitX, x * Deg2Rad);
        var qy = Quaternion.CreateFromAxisAngle(Vector3.UnitY, y * Deg2Rad);
        var qz = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, z * Deg2Rad);
        // A System.Numerics product applies its right operand first, so this turns about Z, then
        // X, then Y.
        return Quaternion.Normalize(qy * qx * qz);
    }

    /// <summary>Euler angles in degrees, each in [0, 360).</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        float x = q.X, y = q.Y, z = q.Z, w = q.W;
        float m00 = 1 - 2 * (y * y + z * z);
        float m02 = 2 * (x * z + y * w);
        float m10 = 2 * (x * y + z * w);
        float m11 = 1 - 2 * (x * x + z * z);
        float m12 = 2 * (y * z - x * w);
        float m20 = 2 * (x * z - y * w);
        float m22 = 1 - 2 * (x * x + y * y);
        // Here m12 is -sin(x). The clamp keeps rounding just past 1 from making Asin return NaN. X
        // comes out within 90 degrees of zero, so (100, 0, 0) reads back as the equal rotation
        // (80, 180, 180).
        float ex = MathF.Asin(Math.Clamp(-m12, -1f, 1f));
        float ey, ez;
        if (MathF.Abs(m12) < 0.99999f)
        {
            ey = MathF.Atan2(m02, m22);
            ez = MathF.Atan2(m10, m11);
        }
        else
        {
            // With X at about 90 or 270 degrees, Y and Z turn about the same axis and cannot be
            // told apart; Y takes the whole turn and Z is 0.
            ey = MathF.Atan2(-m20, m00);
            ez = 0f;
        }
        return new Vector3(Wrap(ex * Rad2Deg), Wrap(ey * Rad2Deg), Wrap(ez * Rad2Deg));
    }

    static float Wrap(float deg)
    {
        deg %= 360f;
        if (deg < 0) deg += 360f;
        // Runs after the shift: -90 becomes 270, while -0.0001 lands next to 360 and snaps to 0.
        if (deg >= 359.9995f) deg = 0f;
        return deg;
    }

    /// <summary>Rotation whose forward (+Z) points along dir, with up as close to the given up as possible.</summary>
    public static Quaternion LookRotation(Vector3 dir, Vector3 up)
    {
        // Needs a dir with length, since normalizing zero gives NaN.
        var f = Vector3.Normalize(dir);
        var r = Vector3.Cross(up, f);
        // When up is parallel to dir the cross product vanishes, so the X axis stands in for up,
        // or Z if dir lies along X as well.
        if (r.LengthSquared() < 1e-8f) r = Vector3.Cross(Vector3.UnitX, f);
        if (r.LengthSquared() < 1e-8f) r = Vector3.Cross(Vector3.UnitZ, f);
        r = Vector3.Normalize(r);
        var u = Vector3.Cross(f, r);
        // Columns are the rotated axes; System.Numerics matrices take them as rows.
        var m = new Matrix4x4(r.X, r.Y, r.Z, 0, u.X, u.Y, u.Z, 0, f.X, f.Y, f.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }

    public static float Lerp(float a, float b, float t) => a + (b - a) * Math.Clamp(t, 0f, 1f);
    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;
    public static float Clamp01(float v) => Math.Clamp(v, 0f, 1f);

    public static float MoveTowards(float current, float target, float maxDelta)
    {
        // Snaps to the target instead of overshooting: 0 to 1 by 0.3 gives 0.3, 0.6, 0.9, 1.
        if (MathF.Abs(target - current) <= maxDelta) return target;
        return current + MathF.Sign(target - current) * maxDelta;
    }

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        var d = target - current;
        float len = d.Length();
        // The zero test matters for a negative maxDistance, where d / len would be NaN.
        if (len <= maxDistance || len == 0f) return target;
        return current + d / len * maxDistance;
    }
}
