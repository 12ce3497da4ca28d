namespace KavrelTemplates.Ostrelin.PlayerController;

/// <summary>The hero: it walks by its input, takes hits through its armour, dies and comes back at the cargo point.</summary>
internal sealed class Player : Component
{
    public void Respawn() { }
}
