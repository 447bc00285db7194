namespace Pellavix.Content.World.Layout;

/// <summary>A spot told by the roads, so that it moves with them. <see cref="Land.PoseOf"/> finds it.</summary>
/// <param name="Along">Metres from one junction on the way to another, which is also the way that it faces.</param>
/// <param name="Right">Metres to the right of the centre line.</param>
/// <param name="Turned">Degrees to the right of the way ahead.</param>
public sealed record Address(string From, string Towards, float Along, float Right = 0, float Turned = 0);
