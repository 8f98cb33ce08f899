using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The sound and the air of each part of the level, in the order they are looked up (the first box holding
/// the player wins): the house creaks, its stairwell with it; the basement and the dungeon hum and drip; the
/// laboratory's machines drone far below; over the yard the wind blows through a pale fog that hides the sky by
/// day and a dark one under the stars by night; the flat far away has the hum of its fridge. How thick the fog is
/// belongs to the view-distance setting.
/// </summary>
internal static class Ambience
{
    static readonly Vector4 houseAir = new(0.08f, 0.08f, 0.09f, 1f);

    public static void Build(GameLevel level)
    {
        var ambience = Groups.Add(level.world, "AreaAmbience").AddComponent<AreaAmbience>();
        ambience.player = level.player.transform;
        ambience.night = level.nightGroup;
        float hw = SitePlan.HouseWidth / 2f, south = SitePlan.HouseOrigin.Z - SitePlan.HouseDepth / 2f, yard = SitePlan.YardHalf;

        ambience.zones.Add(new AmbienceZone
        {
            name = "House",
            min = new Vector3(-hw - 0.1f, -0.5f, south - 0.1f),
            max = new Vector3(hw + 0.1f, 7f, yard),
            loop = SoundBank.ambientCreaks,
            volume = 0.55f,
            dayFog = houseAir,
            nightFog = new Vector4(0.01f, 0.01f, 0.015f, 1f),
            dayAmbient = new Vector4(0.13f, 0.13f, 0.14f, 1f),
            nightAmbient = new Vector4(0.02f, 0.02f, 0.03f, 1f),
        });
        ambience.zones.Add(new AmbienceZone
        {
            name = "Stairwell",
            min = new Vector3(SitePlan.StairwellMin.X, -4.5f, SitePlan.StairwellFootZ),
            max = new Vector3(SitePlan.StairwellMax.X, -0.5f, SitePlan.StairwellMax.Y + 0.2f),
            loop = SoundBank.ambientCreaks,
            volume = 0.45f,
            dayFog = houseAir,
            nightFog = new Vector4(0.01f, 0.01f, 0.012f, 1f),
            dayAmbient = new Vector4(0.04f, 0.04f, 0.045f, 1f),
            nightAmbient = new Vector4(0.015f, 0.015f, 0.02f, 1f),
        });
        var cellar = new Vector4(0.015f, 0.015f, 0.015f, 1f);
        ambience.zones.Add(new AmbienceZone
        {
            name = "Basement",
            min = new Vector3(-yard - 5f, -14f, -yard - 5f),
            max = new Vector3(yard + 5f, -0.5f, yard + 5f),
            loop = SoundBank.ambientBasement,
            volume = 0.6f,
            dayFog = cellar,
            nightFog = cellar,
            dayAmbient = new Vector4(0.025f, 0.025f, 0.03f, 1f),
            nightAmbient = new Vector4(0.025f, 0.025f, 0.03f, 1f),
        });
        var lab = new Vector4(0.03f, 0.04f, 0.05f, 1f);
        ambience.zones.Add(new AmbienceZone
        {
            name = "Laboratory",
            min = new Vector3(-300f, -90f, -300f),
            max = new Vector3(300f, -30f, 300f),
            loop = SoundBank.ambientLab,
            volume = 0.5f,
            dayFog = lab,
            nightFog = lab,
            dayAmbient = new Vector4(0.05f, 0.055f, 0.06f, 1f),
            nightAmbient = new Vector4(0.05f, 0.055f, 0.06f, 1f),
        });
        ambience.zones.Add(new AmbienceZone
        {
            name = "Yard",
            fogHidesSkyByDay = true,
            min = new Vector3(-yard - 12f, -1f, -yard - 12f),
            max = new Vector3(yard + 12f, 40f, yard + 12f),
            loop = SoundBank.ambientNight,
            volume = 0.5f,
            dayFog = new Vector4(0.6f, 0.63f, 0.66f, 1f),
            nightFog = new Vector4(0.02f, 0.025f, 0.04f, 1f),
            dayAmbient = new Vector4(0.36f, 0.38f, 0.4f, 1f),
            nightAmbient = new Vector4(0.03f, 0.035f, 0.05f, 1f),
        });
        var flat = new Vector4(0.02f, 0.02f, 0.03f, 1f);
        ambience.zones.Add(new AmbienceZone
        {
            name = "Apartment",
            min = new Vector3(-115f, -1f, -15f),
            max = new Vector3(-85f, 5f, 15f),
            loop = SoundBank.ambientHouse,
            volume = 0.3f,
            dayFog = flat,
            nightFog = flat,
            dayAmbient = new Vector4(0.03f, 0.03f, 0.04f, 1f),
            nightAmbient = new Vector4(0.03f, 0.03f, 0.04f, 1f),
        });
    }
}
