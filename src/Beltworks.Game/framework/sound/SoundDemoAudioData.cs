namespace CommonWorkFlow.SoundManager;

/// <summary>A sound clip, and the handle that it was last played under.</summary>
public readonly record struct SoundDemoAudioData(SoundClip audioclip, int? audio);
