namespace KavrelTemplates.Ostrelin.PlayerController;

/// <summary>Where the hero's two axes come from.</summary>
internal interface IInputProvider
{
    float GetAxis(string axis);
}
