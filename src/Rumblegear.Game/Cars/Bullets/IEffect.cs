namespace Rumblegear.Game;

/// <summary>A shot that can carry ailments.</summary>
public interface IEffect
{
    void AddEffectAttach(EffectAttach effect);

    List<EffectAttach> GetEffectsAttach();
}
