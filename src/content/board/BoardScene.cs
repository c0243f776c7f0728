using static Pebblemoor.Content.BoardLayout;

namespace Pebblemoor.Content;

/// <summary>The board's half of the game scene: its camera, the builders of a level, and the controller that runs it.</summary>
public static class BoardScene
{
    /// <summary>Keeps the board in the middle between the top bar and the taller booster bar.</summary>
    private const float VerticalCorrection = -0.04f;

    public static GameplayController AddTo(Node scene, Camera uiCamera, UIController uiController)
    {
        var asphalt = new Material("Asphalt") { Gloss = 0 };
        var kerbs = new Material("Kerbs") { Gloss = 0.3f };
        var (capacityMarker, capacityText) = RoadTemplates.AddCapacityLabel(scene);
        var level = scene.AddChild("Level");
        return scene.AddChild("Gameplay").Add(new GameplayController
        {
            UIController = uiController,
            CameraController = AddCamera(scene, uiCamera),
            InputController = scene.AddChild("Taps").Add(new InputController()),
            conveyorCapacityText = capacityText,
            warningMaterial = asphalt,
            LevelController = level.Add(new LevelController
            {
                SplineElementsManager = level.AddChild("Conveyor").Add(new SplineElementsManager()),
                SplineSpawner = level.AddChild("Road builder").Add(new SplineSpawner
                {
                    conveyorCapacityObjectController = capacityMarker,
                    SplineTemplate = () => RoadTemplates.Road(asphalt, kerbs),
                }),
                HolderSpawner = level.AddChild("Holders").Add(new HolderSpawner
                {
                    standardHolderTemplate = HolderTemplates.Standard,
                    tunnelTemplate = HolderTemplates.Tunnel,
                    extraHolderTemplate = HolderTemplates.Extra,
                }),
            }),
            StartGameFlowController = new() { flowOrder = LevelFlowOrders.Start },
            SuccessGameFlowController = new() { flowOrder = LevelFlowOrders.Success },
            FailGameFlowController = new() { flowOrder = LevelFlowOrders.Fail },
        });
    }

    private static CameraController AddCamera(Node scene, Camera uiCamera)
    {
        var node = scene.AddChild("Board camera", Vector3.UnitY * CameraHeight);
        node.LocalEulerAngles = new Vector3(CameraPitch, 0, 0);
        return node.Add(new CameraController
        {
            // The grass is the camera's own backdrop: it fills any window, and costs nothing to draw.
            cam = node.Add(new Camera { IsMain = true, Background = BoardColors.Grass }),
            uiCamera = uiCamera,
            backGround = scene.AddChild("Ground"),
            _verticalCorrectionFactor = VerticalCorrection,
        });
    }
}
