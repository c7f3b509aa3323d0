namespace Potluck.Level11;

/// <summary>The sink's plug: in the basin it lets the tap run; once the sixth vegetable is washed a press drains the basin.</summary>
public sealed class NapBitCong : Potluck.NapBitCong { }

/// <summary>The sink's tap: it fills the basin once and washes the vegetables lying in it; its draining ends the scene.</summary>
public sealed class VoiNuoc : Potluck.VoiNuoc { }
