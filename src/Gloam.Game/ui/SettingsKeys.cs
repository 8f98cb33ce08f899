namespace Gloam.Game;

/// <summary>
/// The stored settings of both settings panels. Levels are plain integers; "MotionBlur", "Education" and
/// "HDR" hold 1 for off, and "NormalDifficulty" holds 1 for hardcore. "Mode" and "Save" belong to the
/// continue and the checkpoints (<see cref="SaveGame.ModeKey"/>, <see cref="CheckPointSave.SaveKey"/>).
/// </summary>
public static class SettingsKeys
{
    public const string NormalDifficulty = "NormalDifficulty";
    public const string HardCoreDifficulty = "HardCoreDifficulty";
    public const string MusicVolume = "MusicVolume";
    public const string EffectsVolume = AudioManager.EffectsVolumeKey;
    public const string Shadows = "Shadows";
    public const string MobileShadows = "MobileShadows";
    public const string Vsync = "vsync";
    public const string Textures = "Textures";
    public const string RenderDistance = "RD";
    public const string FrameCounter = "FPS";
    public const string MotionBlur = "MotionBlur";
    public const string Education = "Education";
    public const string FrameRate = "FPSCount";
    public const string HDR = "HDR";
    public const string ShowHUD = "ShowHUD";
    public const string ToolTips = "ToolTips";
    public const string Inverted = "Inverted";
    public const string AmbientOcclusion = "AmbientOcclusion";
    public const string CameraEffects = "CameraEffects";
    public const string MobileMuteSfx = "Mobile_MuteSfx";
    public const string MobileMuteMusic = "Mobile_MuteMusic";
    public const string MouseSmoothing = "MouseSmoothing";
    public const string SFXVolume = "SFXVolume";

    /// <summary>The in-game panel's own keys; nothing reads them back.</summary>
    public const string LightOp = "LightOp";
    public const string Start = "Start";
}
