/*
 * Checks that the ways a Camera maps between world and screen agree with each other, and which
 * camera counts as the main one. A point is placed in front of a turned and scaled camera, sent to
 * pixels, and compared with the way back, the ray and the projection matrix, in both perspective
 * and orthographic settings.
 */
using Engine.Rendering;

namespace Engine.Tests;

public sealed class CameraTests
{
    [Theory]
    [InlineData("{fieldOfView: 40}")]
    [InlineData("{orthographic: true, orthographicSize: 8}")]
    public void Screen_points_rays_and_the_projection_agree(string settings)
    {
        using var game = new TestGame(
            $"test: {{type: Scene, children: {{Eye: {{position: [1, 7, -10], rotation: [20, 30, 5], scale: 3, Camera: {settings}}}}}}}");
        var camera = Camera.Main!;
        // Given in the camera's own axes, 12 ahead. The scale of 3 is left out on purpose of the
        // sum, so the depth below must be 12 and not 36 or 4.
        var point = camera.Transform.Position + camera.Transform.Rotation * new Vector3(1, 2, 12);

        var onScreen = camera.WorldToPixel(point);
        var ray = camera.RayThroughPixel(onScreen);
        var clip = Vector4.Transform(point, camera.ViewProjection);

        Assert.True(onScreen is { X: > 270, Y: > 480 }, "right and up in the world are right and up on the screen");
        Assert.Equal(12, onScreen.Z, 1e-3f);
        Assert.Equal(0, Vector3.Distance(point, camera.PixelToWorld(onScreen)), 1e-3f);
        // A cross product of zero means that the point lies on the line of the ray.
        Assert.Equal(0, Vector3.Cross(ray.Direction, point - ray.Origin).Length(), 1e-3f);
        // Clip space runs from -1 to 1, and the screen measures 540 by 960, so its centre is at
        // 270 and 480.
        Assert.Equal(onScreen.X, (clip.X / clip.W + 1) * 270, 0.01f);
        Assert.Equal(onScreen.Y, (clip.Y / clip.W + 1) * 480, 0.01f);
    }

    [Fact]
    public void The_main_camera_is_the_first_drawn_that_is_enabled()
    {
        using var game = new TestGame("test: {type: Scene, children: {World: {Camera: {}}, Over: {Camera: {order: 1}}}}");
        Assert.Equal("World", Camera.Main!.SceneObject.Name);

        game.Find("World").SetActive(false);
        Assert.Equal("Over", Camera.Main!.SceneObject.Name);

        game.Restart();
        // World is active again after the restart, and no camera of the earlier run is left in the
        // list.
        Assert.Equal(2, Camera.All.Count);
    }
}
