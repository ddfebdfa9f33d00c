namespace Quillon.Scripts.GameEntities.EntityStatusEffect;

/// <summary>The effects on one combatant, oldest first.</summary>
public sealed class StatusEffectController(UnitCore unitCore) : IEffectReceiver
{
    private readonly List<BaseStatusResolver> _resolvers = [];

    public bool HasEffects => _resolvers.Count > 0;

    public BaseStatusResolver? GetStatusMeter(StatusEffect kind)
    {
        foreach (var resolver in _resolvers)
        {
            if (resolver.Effect == kind)
            {
                return resolver;
            }
        }

        return null;
    }

    public bool AddEffect(BaseStatusResolver resolver)
    {
        RemoveEffect(resolver.Effect);
        resolver.Initialize(unitCore);
        _resolvers.Add(resolver);
        return true;
    }

    public void RemoveEffect(StatusEffect kind)
    {
        if (GetStatusMeter(kind) is { } resolver)
        {
            _resolvers.Remove(resolver);
        }
    }

    // An effect that ends takes itself off the list, so the one after it sits this frame out.
    public void TickEffect()
    {
        for (var i = 0; i < _resolvers.Count; i++)
        {
            _resolvers[i].Tick(unitCore.World.Time.Delta);
        }
    }

    public void ClearAll()
    {
        while (_resolvers.Count > 0)
        {
            _resolvers[0].Clear();
        }
    }
}
