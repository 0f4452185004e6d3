namespace Quorvale.Engine.Platform;

/// <summary>What the host draws with, in the driver's own words.</summary>
public sealed record GraphicsDevice(string Name, string Api, string Vendor, string Version, string ShaderLevel);
