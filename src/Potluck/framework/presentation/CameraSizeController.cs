using Potluck.Engine;

namespace Potluck;

/// <summary>Sizes the camera so that it shows <see cref="targetWidth"/> world units across the screen whatever its shape.</summary>
public sealed class CameraSizeController : Component
{
    public float targetWidth = 10f;

    protected override void OnStart() => SetCameraSize();

    public void SetCameraSize() =>
        Runtime.Camera.OrthographicSize = (float)Camera.ScreenHeight / Camera.ScreenWidth * targetWidth * 0.5f;
}
