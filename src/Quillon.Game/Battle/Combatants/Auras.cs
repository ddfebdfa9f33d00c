using Quillon.Scripts.Battle;

namespace Quillon.Scripts.GameEntities;

/// <summary>The looping effects that a combatant can wear, each made the first time it is needed.</summary>
public sealed class Auras(Entity wearer, float scale = 1)
{
    private readonly Dictionary<string, Entity> _worn = [];

    public bool IsShowing(string effect) => _worn.GetValueOrDefault(effect)?.Active == true;

    /// <summary>Shows or hides an effect of <c>content/effects</c>. With no name, nothing happens.</summary>
    /// <param name="radius">For an area effect, the ground that it covers.</param>
    public void Set(string? effect, bool shown, float? radius = null)
    {
        if (effect is not null && shown != IsShowing(effect))
        {
            (_worn.GetValueOrDefault(effect) ?? (_worn[effect] = Effects.Attach(effect, wearer, radius ?? scale))).Active = shown;
        }
    }

    public void HideAll()
    {
        foreach (var aura in _worn.Values)
        {
            aura.Active = false;
        }
    }
}
