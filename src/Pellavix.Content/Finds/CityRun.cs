/*
 * Sets up the checkpoint run's starting point and builds its gates on demand. AddTo places a
 * marker at the start of the centre-line route and ties it to an offer card. No gates exist until
 * the Checkpoints1 delegate calls BuildChain, which reuses the same route and the sound that hangs
 * on the marker. In the finished chain each gate refers to the one after it, and the last also
 * plays that sound.
 */
using Pellavix.Content.FreeMode;
using Pellavix.Content.Levels;
using Pellavix.Content.Scenes;
using Pellavix.Content.Screens.Driving;
using Pellavix.Content.Screens.Kit;
using Pellavix.Content.Sounds;
using Pellavix.Content.World;
using Pellavix.Engine.Audio;
using Pellavix.Engine.Navigation;
using Pellavix.Game.Levels.CheckpointRun;

namespace Pellavix.Content.Finds;

/// <summary>The checkpoint run: a tour of downtown Los Angeles that ends round the corner from where free mode starts.</summary>
public static class CityRun
{
    /// <summary>From the route's first junction to its marker, and from its finish to its last junction.</summary>
    private const float Inset = 65;
    private const float GateSpacing = 190;

    private static readonly string[] Through =
    [
        "Boardwalk",
        "Grand & 5th",
        "Grand & 4th",
        "Olive & 4th",
        "Olive & 2nd",
        "Ivy & 2nd",
        "Ivy & 3rd",
        "Pier",
    ];

    /// <summary>From the marker to the finish: 1 in the right-hand lane, 0 on the centre line.</summary>
    public static Route Route(float lane) => Land.Shared.Roads.RouteThrough(Through, lane).Trimmed(Inset);

    internal static void AddTo(DrivingStage stage, SceneObject offers)
    {
        // Lane 0 keeps the marker and the gates on the centre line. The length is read after
        // trimming, so the card leaves out the inset at both ends.
        var route = Route(lane: 0);
        var (zone, look) = ZoneMarker.Build("CheckpointRun", route.PoseAt(0), Icons.Pin, RouteArrows.Colour);
        var fanfare = stage.DiscoveredTriggers.AddChild(zone).Add(new AudioSource { Clip = GameSounds.Chest });
        var offer = OfferCard.AddTo(
            offers,
            "Checkpoint1Panel",
            "Checkpoint run",
            $"{route.Length / 1000:0.0} km, no clock"
        );
        // The button is made before this component is on the zone, so its callback looks the
        // component up only when it runs.
        zone.Add(
            new nearroadcheckpoints
            {
                Checkpoint1Panel = offer.Root,
                CheckPoint1Accept = offer
                    .AddAccept(
                        "AcceptCheckpoints",
                        Icons.Pin,
                        RouteArrows.Colour,
                        "Follow the gates through downtown.",
                        () => zone.Get<nearroadcheckpoints>().AcceptCheckPoints1()
                    )
                    .Hidden(),
                Checkpoints1 = () => BuildChain(route, fanfare),
                CheckPoint1Icon = look,
                CashReward = Toasts.AddHeadline(stage.UI, "CheckpointReward", RouteArrows.Colour, width: 150),
            }
        );
    }

    private static SceneObject BuildChain(Route route, AudioSource fanfare)
    {
        var (chain, gates) = CheckpointChain.Build("Checkpoints1", route, GateSpacing);
        // This needs at least one gate, since an empty list has no last element.
        gates[^1].Add(new Chime(fanfare));
        // The last gate finds nothing at number + 1 and gets null: of four gates, gate 2 refers to
        // gate 3, and gate 3 to null.
        foreach (var (number, gate) in gates.Index())
            gate.Add(new thischeckpoint { nextCheckPoint = gates.ElementAtOrDefault(number + 1) });
        return chain;
    }
}
