using PearlLane.Game.Core.SceneScripts;
using PearlLane.Platform.Particles;

namespace PearlLane.Game.Kitchen.Cooking;

/// <summary>
/// What is seen and heard of a food while it cooks: the bar that is turned to the player, with the badge beside it that tells the
/// state, the sizzle and the smoke.
/// </summary>
public sealed record CookingSigns(
    Node CookingUI,
    Image Cooking_FillImage,
    Image Cooking_StateImage,
    CookingStateSprites StateSprites,
    LookAtCam LookAtCam,
    SoundSource AudioSource_SizzlingOnGrill,
    ParticleEmitter FX_Sizzle,
    ParticleEmitter FX_Smoke);

/// <summary>The badge's picture for each state, each of its own shape as well as colour; food not yet on the heat shows the raw one.</summary>
public sealed record CookingStateSprites(Sprite UnCooked, Sprite PerfectlyCooked, Sprite Overcooked, Sprite Burning)
{
    public Sprite Of(CookingState state) => state switch
    {
        CookingState.isPerfectlyCooked => PerfectlyCooked,
        CookingState.isOvercooked => Overcooked,
        CookingState.isBurning => Burning,
        _ => UnCooked,
    };
}
