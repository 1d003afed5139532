/*
 * Rates a device from its hardware and keeps the level in force for the run. Restore reads the
 * preferences, rates the device and assigns GraphicsLevel, whose setter applies the level to the
 * renderer, stores it and then raises the event. QualitySetting must be filled before that, since
 * Apply touches only the aspects flagged there.
 */
using Engine.Services;

namespace Game.Startup.Graphics;

/// <summary>The four quality levels: which one suits a device, and what each asks of the renderer.</summary>
public static class GameQualitySettingUtils
{
    /// <summary>0 means that no level is set.</summary>
    public enum EQualityLevel
    {
        Low = 1,
        Middle = 2,
        High = 3,
        Ultra = 4,
    }

    /// <summary>
    /// Arms are tried from the top, and all limits of an arm must hold, so the weakest figure
    /// decides. A device with 8 cores at 3000, 8192 MB of memory and shader level 30 but only 512
    /// MB of graphics memory fails Ultra and High and is rated Middle.
    /// </summary>
    public static EQualityLevel Rate(Hardware device) => device switch
    {
        {
            ProcessorFrequency: >= 2500, ProcessorCount: >= 8, MemoryMegabytes: >= 6144, GraphicsMemoryMegabytes: >= 2048,
            ShaderLevel: >= 30, MultithreadedRendering: true, Shadows: true, Instancing: true, WideIndexBuffers: true,
        } => EQualityLevel.Ultra,
        {
            ProcessorFrequency: >= 2000, ProcessorCount: >= 4, MemoryMegabytes: >= 4096, GraphicsMemoryMegabytes: >= 1024,
            ShaderLevel: >= 20,
        } => EQualityLevel.High,
        {
            ProcessorFrequency: >= 1500, ProcessorCount: >= 2, MemoryMegabytes: >= 2048, GraphicsMemoryMegabytes: >= 512,
            ShaderLevel: >= 10,
        } => EQualityLevel.Middle,
        _ => EQualityLevel.Low,
    };

    /// <summary>The chosen level and the power-save mode of this run. Both are kept in the preferences.</summary>
    public sealed class GameQualitySettings
    {
        public const string LevelKey = "graphics_setting.quality_level";
        public const string PowerSaveKey = "graphics_setting.power_save_mode";

        /// <summary>
        /// Lies outside the levels and the 0 and 1 of power saving, so a missing preference is
        /// never taken for a stored choice.
        /// </summary>
        const int Unset = -1;
        const int PowerSaveFps = 30;
        const int PowerSaveBelowFps = 40;
        const int FullFps = 60;

        static readonly PerLaunch OfApp = new();

        // Read once a run: after a restart the renderer holds a level's values, no longer its own.
        readonly int savedAntiAliasing = Quality.Current.AntiAliasing;
        readonly bool savedShadows = Quality.Current.Shadows;

        /// <summary>
        /// Starts at 0, which is no level, so the first real level assigned always passes the
        /// setter's equality check and is applied.
        /// </summary>
        EQualityLevel level;

        public event Action<EQualityLevel>? OnQualityLevelChanged;

        public static GameQualitySettings Current => (GameQualitySettings)(OfApp.Value ??= new GameQualitySettings());

        public EQualityLevel DeviceAdapterLevel { get; set; }

        public QualityAspects QualitySetting { get; set; }

        public EQualityLevel GraphicsLevel
        {
            get => level;
            set
            {
                // Assigning the same level again does nothing, so a change of QualitySetting alone
                // takes effect only with the next change of level.
                if (value == level)
                    return;
                level = value;
                Apply();
                Preferences.SetInt(LevelKey, (int)value);
                OnQualityLevelChanged?.Invoke(value);
            }
        }

        public bool PowerSaveMode
        {
            // Derived from the frame rate itself, not from the preference: 30 reads as on and 60
            // as off, and a rate set elsewhere counts too.
            get => Screen.Display.TargetFrameRate < PowerSaveBelowFps;
            set
            {
                var stored = value ? 1 : 0;
                if (Preferences.GetInt(PowerSaveKey, Unset) != stored)
                    Preferences.SetInt(PowerSaveKey, stored);
                Screen.Display.TargetFrameRate = value ? PowerSaveFps : FullFps;
            }
        }

        /// <summary>Puts what is stored in force; a first run saves power and takes the level that suits the device.</summary>
        public void Restore()
        {
            PowerSaveMode = Preferences.GetInt(PowerSaveKey, 1) == 1;
            // Must precede the assignment of GraphicsLevel, because Apply reads the device's level
            // to choose the texture limit.
            DeviceAdapterLevel = Rate(Device.Hardware);
            Log.Info($"Quality level being checked: level:{DeviceAdapterLevel}");
            var stored = (EQualityLevel)Preferences.GetInt(LevelKey, Unset);
            // A missing or undefined number falls back to the device's level. The setter then
            // stores that level, so later runs find it as the stored choice.
            GraphicsLevel = Enum.IsDefined(stored) ? stored : DeviceAdapterLevel;
        }

        void Apply()
        {
            var renderer = Quality.Current;
            // Adds one step to the texture limit at the two lower levels when the device is rated
            // below High: Middle gives 2 there and 1 on a stronger device, Low gives 3 and 2.
            var weakDevice = DeviceAdapterLevel < EQualityLevel.High ? 1 : 0;
            if (Applies(QualityAspects.AntiAliasing))
                renderer.AntiAliasing = ByLevel(0, 0, savedAntiAliasing, savedAntiAliasing);
            if (Applies(QualityAspects.Resolution))
                Screen.Display.RenderScale = ByLevel(.75f, .85f, .85f, 1);
            if (Applies(QualityAspects.TexMipmapOffset))
                renderer.MipmapLimit = ByLevel(2 + weakDevice, 1 + weakDevice, 0, 0);
            if (Applies(QualityAspects.Shadow))
                (renderer.Shadows, renderer.ShadowDistance) = (savedShadows, ByLevel(0, 0, 70, 100));
            if (Applies(QualityAspects.LodBias))
                renderer.LodBias = ByLevel(.5f, .75f, 1, 1);
            if (Applies(QualityAspects.GraphicsTier))
                renderer.GraphicsTier = ByLevel(1, 1, 2, 3);
            if (Applies(QualityAspects.ShaderLOD))
                renderer.MaximumShaderLod = ByLevel(200, 400, 600, 800);
            if (Applies(QualityAspects.GlobalShader))
                renderer.SoftParticles = level >= EQualityLevel.High;
        }

        /// <summary>
        /// QualitySetting starts with no flags, and then every aspect is skipped.
        /// </summary>
        bool Applies(QualityAspects aspect)
        {
            if (!QualitySetting.HasFlag(aspect))
                return false;
            Log.Info($"{aspect} enable=true");
            return true;
        }

        T ByLevel<T>(T low, T middle, T high, T ultra) => level switch
        {
            EQualityLevel.Low => low,
            EQualityLevel.Middle => middle,
            EQualityLevel.High => high,
            _ => ultra,
        };
    }
}
