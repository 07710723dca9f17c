using PearlLane.Game.Core.SceneScripts;
using PearlLane.Platform.Particles;

namespace PearlLane.Game.Kitchen.Cooking;

/// <summary>What is seen and heard of a food while it cooks: the bar that is turned to the player, the sizzle and the smoke.</summary>
public sealed record CookingSigns(
    Node CookingUI,
    Image Cooking_FillImage,
    LookAtCam LookAtCam,
    SoundSource AudioSource_SizzlingOnGrill,
    ParticleEmitter FX_Sizzle,
    ParticleEmitter FX_Smoke);
