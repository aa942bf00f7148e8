namespace Vostrel.MRV;

/// <summary>The scene's component that presents a newly unlocked avatar. Only the main menu has one.</summary>
public interface ICharacterReveal
{
    void GotCharacter(string characterName);
}
