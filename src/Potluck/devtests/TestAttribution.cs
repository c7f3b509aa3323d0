using Potluck.Engine;

namespace Potluck.DevTests;

/// <summary>Asks the attribution service for the device identifier at its first frame and logs it.</summary>
public sealed class TestAttribution : Component
{
    public AttributionService? attribution;

    protected override void OnStart() => attribution?.RequestDeviceId(Received);

    void Received(string id) => Runtime.Log.Info("ID:" + id);
}
