namespace Lumora.Sound;

/// <summary>The emitters that are not playing.</summary>
public class SoundEmitterPool : ComponentPool<SoundEmitter, SoundEmitterFactory>;

/// <summary>Makes emitters by copying a template.</summary>
public class SoundEmitterFactory : TemplateFactory<SoundEmitter>;
