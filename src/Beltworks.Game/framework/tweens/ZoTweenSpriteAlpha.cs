namespace Beltworks.Game;

/// <summary>Fades the sprite renderer on its node.</summary>
public sealed class ZoTweenSpriteAlpha : AlphaTweener<SpriteRenderer>;
