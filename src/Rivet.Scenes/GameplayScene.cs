/*
 * Puts together the scene's fixed objects: pools, sound, physics, cameras, tray, game controller
 * and interface. Build runs the steps in a set order, since later ones use what earlier ones made.
 * The levels themselves aren't built here. Gravity, the dead zone and the event channels belong to
 * the current host's world, so that host must be in place before Build is called.
 */
using Rivet.Engine.Physics;
using Rivet.Game.Gameplay;
using Rivet.Game.SoundAndHaptic;
using Rivet.Scenes.Content;
using Rivet.Scenes.Models;
using Rivet.Scenes.Screens;
using Rivet.Scenes.Tray;
using Vornex.Core.Runtime.Pooling;

namespace Rivet.Scenes;

/// <summary>The scene in which every level is played.</summary>
public static class GameplayScene
{
    public static void Build()
    {
        // First, because whatever wakes after it may ask for a pool.
        new SceneObject("Pools").Add<ObjectPoolManager>();
        SoundSetup.Build();
        World();
        // The argument is evaluated first, so the cameras exist before the tray, which needs the
        // box camera.
        TrayLayout.Build(CameraRig.Build().boxCamera);
        Controller();
        MainInterface.Build();
    }

    private static void World()
    {
        // Gravity and the dead zone's height come from the data file, and gravity acts along Y
        // only.
        var world = DataFile.Load<WorldSettings>("world");
        PhysicsWorld.Current.Gravity = new Vector3(0, world.Gravity, 0);

        // A wide trigger box, known by its tag. It is centred on DeadZoneHeight, so its upper face
        // lies above that height.
        var deadZone = new SceneObject("Dead zone") { Tag = Tags.DeadTrigger };
        deadZone.Transform.Position = new Vector3(0, world.DeadZoneHeight, 0);
        deadZone.Add(new Collider { Shape = ColliderShape.Box(new Vector3(400, 20, 400)), Kind = ColliderKind.Trigger });
    }

    private static void Controller()
    {
        var channels = Channels.Current;
        var root = new SceneObject("Game");
        var sounds = root.Add<SoundFxPlayer>();
        // The initialiser runs before Add, so the InputController joins the object ahead of the
        // GameController. Both play through the one SoundFxPlayer.
        var game = root.Add(new GameController
        {
            inputController = root.Add(new InputController
            {
                soundFxPlayer = sounds,
                screwTapSound = Sounds.Tap,
                breakPieceSound = Sounds.PieceBroken,
            }),
            screwTemplates = [.. ScrewTemplates.All],
            allBoxCompletedSound = Sounds.LevelCleared,
            bgMusicSound = Sounds.Tune,
            soundFxPlayer = sounds,
            tutorialTriggerEvent = channels.TutorialTrigger,
            tapScrewEvent = "TapScrew",
            zoomLevelEvent = "ZoomOut",
            rotateLevelEvent = "Rotate",
        });
        // Comes last because the handler is a method of the controller made above.
        root.Listen(channels.LevelFinished, game.OnFinishLevel);
    }

    private sealed record WorldSettings(float Gravity, float DeadZoneHeight);
}
