/*
 * Turns each plan of the mission table into a mission of free mode, with its buttons, start pose,
 * cameras and a marked zone that holds it. The kind of mission decides the rest: a finish line and
 * a rival on a marked course, a chain of checkpoints, or a police car. Finish lines and courses
 * are built during set-up, while cars, checkpoints and confetti wait in templates until they are
 * called for.
 */
using Pellavix.Content.Cars;
using Pellavix.Content.FreeMode;
using Pellavix.Content.Levels;
using Pellavix.Content.Scenes;
using Pellavix.Content.Screens.Driving;
using Pellavix.Content.Screens.Kit;
using Pellavix.Game.Core;
using Pellavix.Game.Races;

namespace Pellavix.Content.Races;

/// <summary>Puts the table's missions into free mode.</summary>
internal static class MissionSetUp
{
    private const float GateSpacing = 220;

    public static void AddTo(DrivingStage stage)
    {
        if (stage.Level != LevelNumbers.FreeMode)
            return;
        var screens = new MissionScreens(stage);
        // Initialisers run in the order written, so every plan has added its accept and try-again
        // buttons to the screens before their panels are read.
        stage.Canvas.Add(
            new Missions
            {
                All = [.. MissionTable.All.Select(plan => Add(stage, screens, plan))],
                Panels = screens.Panels,
                UI = stage.UI,
                Handbrakebut = stage.Handbrake,
                Dovrin_Cam = stage.Camera.Object,
            }
        );
    }

    private static Mission Add(DrivingStage stage, MissionScreens screens, MissionPlan plan)
    {
        var mission = new Mission
        {
            Terms = plan.Terms,
            AcceptButton = screens.AddAccept(plan),
            TryAgain = screens.AddTryAgain(plan),
            PosForPlayer = MissionCars.PlayerStart(plan),
            Cams = MissionCameras.Start(plan),
        };
        var cars = stage.Scene.Run.Services.Get<CarTemplates>();
        switch (plan.Terms.Kind)
        {
            case MissionKind.HeadToHead:
                // The finish line must exist first, because the rival's course is hung below its
                // object.
                mission.FinishPoint = FinishLine(plan);
                mission.AICar = MissionCars.Rival(cars, plan, AddCourse(stage, plan, mission.FinishPoint.Object));
                break;
            case MissionKind.Timed:
                // The plan is captured and the gates are built on each call, so every call gives a
                // new chain.
                mission.Checkpoints = () => Chain(plan);
                break;
            case MissionKind.PoliceChase:
                mission.AICar = MissionCars.Police(cars, plan);
                break;
        }

        var zone = ZoneMarker.Build($"{plan.Terms.Name}Trigger", plan.StartLine, plan.Icon, plan.Colour);
        stage.DiscoveredTriggers.AddChild(zone.Root).Add(new MissionZone { Mission = mission, Marker = zone.Look });
        return mission;
    }

    /// <summary>The course comes and goes with its finish line, but keeps the world's coordinates.</summary>
    private static SceneObject AddCourse(DrivingStage stage, MissionPlan plan, SceneObject finishLine)
    {
        var course = stage
            .DiscoveredTriggers.AddChild(finishLine.Hidden())
            .AddChild(RouteArrows.Build(plan.Course(lane: 0)));
        // The trail's chevrons are laid out in world coordinates, so the pose is reset after
        // parenting; otherwise the finish line's own pose would shift them off the road.
        course.Pose = Pose.Origin;
        return course;
    }

    private static MissionTrigger FinishLine(MissionPlan plan)
    {
        var route = plan.Course(lane: 0);
        var line = route.PoseAt(route.Length);
        return CheckpointChain
            .Finish(line)
            .Add(new MissionTrigger { Confetti = () => Confetti(line), FinishCam = MissionCameras.Finish(line) });
    }

    private static SceneObject Confetti(Pose line)
    {
        var confetti = new SceneObject("Confetti") { Pose = line };
        // One cannon on each side, a metre inside the gateway's reach: a reach of 6 puts them at
        // -5 and 5.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            Celebration.AddCannon(confetti, side * (Gateway.ReachAt(line) - 1)).IsRunning = true;
        return confetti;
    }

    private static SceneObject Chain(MissionPlan plan)
    {
        var (root, gates) = CheckpointChain.Build($"{plan.Terms.Name}Checks", plan.Course(lane: 0), GateSpacing);
        // Links each gate to the one after it. Past the end the lookup gives null, so of three
        // gates the first leads to the second, the second to the third, and the third to none.
        for (var i = 0; i < gates.Count; i++)
            gates[i].Add(new Checkpoints { nextcheckpoint = gates.ElementAtOrDefault(i + 1) });
        return root;
    }
}
