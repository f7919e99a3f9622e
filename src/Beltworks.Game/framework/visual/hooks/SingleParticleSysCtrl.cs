namespace Beltworks.Game;

/// <summary>Plays the particle emitters on and below its node as one effect.</summary>
public sealed class SingleParticleSysCtrl : Component
{
    private ParticleEmitter[] particleSystems = [];

    public ParticleEmitter MainParticleSystem =>
        particleSystems.FirstOrDefault() ?? throw new InvalidOperationException($"The effect \"{Node.Path}\" has no particles.");

    public void PlayAllEffect() => Array.ForEach(particleSystems, emitter => emitter.Play());

    protected override void OnCreate() => particleSystems = [.. Node.All<ParticleEmitter>().Where(emitter => emitter.Node.ActiveInHierarchy)];
}
