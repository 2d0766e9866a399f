namespace W.Framework.MatchGame;

/// <summary>Turns the bare name of a sprite of one art folder into the sprite, for a binding.</summary>
internal sealed class SpriteConverter(ContentLibrary content, string folder)
{
    public Sprite? Convert(string name) => content.FindSprite($"{folder}/{name}");
}
