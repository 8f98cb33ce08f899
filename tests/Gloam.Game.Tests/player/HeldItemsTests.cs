/*
 * Checks which meshes the player's camera draws over the world. The player gets the pistol and the
 * torch, fires one shot with the muzzle inside a wall, and the renderers in the scene are then
 * sorted by whether their layer is in the camera's overlay mask.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game.Tests.Player;

public class HeldItemsTests
{
    [Fact]
    public void The_held_pistol_and_torch_draw_over_the_world_while_what_a_shot_leaves_in_the_world_does_not()
    {
        using var stage = new PlayerStage();
        PlayerParts p = null!;
        stage.Load(() =>
        {
            p = PlayerBuilder.BuildParts(null, new Vector3(0f, 1f, 0f));
            p.Wire(stage.platform);
            // A wall the pistol's muzzle is pressed into.
            var wall = GameObject.CreatePrimitive(PrimitiveType.Cube);
            wall.transform.position = new Vector3(0f, 1.5f, 0.9f);
            wall.transform.localScale = new Vector3(4f, 4f, 0.2f);
            wall.AddComponent<BoxCollider>();
        });
        p.GivePistol();
        p.GiveFlashlight();
        // Half a second passes between handing over the items and the shot.
        stage.host.StepSeconds(0.5f);
        p.weapon.PistolButton();
        stage.Step();

        int overlay = p.camera.overlayLayers;
        // A layer number n stands for bit n of the mask, so layer 3 would be tested with 1 << 3 =
        // 8.
        bool Held(MeshRenderer r) => (overlay & (1 << r.gameObject.layer)) != 0;
        var drawn = EngineObject.FindObjectsOfType<MeshRenderer>(includeInactive: true);
        var held = drawn.Where(Held).Select(r => r.gameObject.name).Order().ToArray();
        Assert.Equal(new[] { "Frame", "Grip", "Slide", "Torch" }, held);
        // The shot's spark, flash and shell stay depth-tested, so they never show through a wall.
        Assert.Contains(drawn, r => r.gameObject.name.EndsWith("(Clone)", StringComparison.Ordinal));
    }
}
