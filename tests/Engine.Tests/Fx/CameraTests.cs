/*
 * Checks that Camera converts between world, screen and viewport points consistently. MakeCamera
 * gives a tilted camera above the origin, so that mistakes in rotation show up, and the field of
 * view test resets it to a plain pose. In the converted points X and Y are the place on the screen
 * and Z is the depth along the camera's forward axis.
 */
using System.Numerics;
using Engine;
using Engine.Tests.Core;

namespace Engine.Tests.Fx;

public class CameraTests : WorldFixture
{
    static Camera MakeCamera()
    {
        var go = new GameObject("Main Camera") { Tag = "MainCamera" };
        var cam = go.AddComponent<Camera>();
        go.Transform.Position = new Vector3(0, 9, -11);
        go.Transform.LookAt(new Vector3(0, 0, 1));
        return cam;
    }

    /// <summary>
    /// The depth must survive the round trip as well, since a screen position without it describes
    /// a ray and not a point.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 10)]
    [InlineData(0, 0, 10)]
    [InlineData(1080, 1920, 3)]
    [InlineData(123, 1700, 25)]
    public void ScreenToWorldAndBackIsTheSamePoint(float x, float y, float depth)
    {
        var cam = MakeCamera();
        var world = cam.ScreenToWorldPoint(new Vector3(x, y, depth));
        var back = cam.WorldToScreenPoint(world);
        Assert.Equal(x, back.X, 2);
        Assert.Equal(y, back.Y, 2);
        Assert.Equal(depth, back.Z, 3);
    }

    [Fact]
    public void ScreenCentreAtDepthTenIsTenUnitsAlongForward()
    {
        var cam = MakeCamera();
        // (540, 960) is the middle of the screen, so the point must lie straight ahead of the
        // camera.
        var p = cam.ScreenToWorldPoint(new Vector3(540, 960, 10));
        var expected = cam.Transform.Position + cam.Transform.Forward * 10;
        Assert.True(Vector3.Distance(expected, p) < 1e-3f);
    }

    [Fact]
    public void ViewportHasItsOriginBottomLeft()
    {
        var cam = MakeCamera();
        var corner = cam.ViewportToWorldPoint(new Vector3(0, 0, 10));
        var v = cam.WorldToViewportPoint(corner);
        Assert.Equal(0f, v.X, 4);
        Assert.Equal(0f, v.Y, 4);
        // The view's centre is at 0.5, so one unit up or right from the forward axis must read
        // above 0.5.
        var above = cam.WorldToViewportPoint(cam.Transform.Position + cam.Transform.Forward * 10 + cam.Transform.Up);
        Assert.True(above.Y > 0.5f);
        var right = cam.WorldToViewportPoint(cam.Transform.Position + cam.Transform.Forward * 10 + cam.Transform.Right);
        Assert.True(right.X > 0.5f);
    }

    /// <summary>
    /// Depth is signed: 5 units behind the camera reads as -5, which lets callers tell such points
    /// from visible ones.
    /// </summary>
    [Fact]
    public void PointsBehindTheCameraHaveNegativeDepth()
    {
        var cam = MakeCamera();
        var v = cam.WorldToViewportPoint(cam.Transform.Position - cam.Transform.Forward * 5);
        Assert.Equal(-5f, v.Z, 3);
    }

    [Fact]
    public void VerticalFieldOfViewSpansTheViewport()
    {
        var cam = MakeCamera();
        cam.Transform.Rotation = Quaternion.Identity;
        cam.Transform.Position = Vector3.Zero;
        // Half the view height at depth 10 for a 60 degree field of view: tan 30° × 10 is about
        // 5.77, which must land on the top edge, Y = 1.
        float half = MathF.Tan(30f * MathUtil.Deg2Rad) * 10f;
        Assert.Equal(1f, cam.WorldToViewportPoint(new Vector3(0, half, 10)).Y, 4);
        Assert.Equal(0.5f, cam.WorldToViewportPoint(new Vector3(0, 0, 10)).X, 4);
    }
}
