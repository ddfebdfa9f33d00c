namespace Quillon.Scripts.Foundation;

/// <summary>The parent of pooled projectiles.</summary>
public sealed class BulletContainer : Singleton<BulletContainer>;

/// <summary>The parent of pooled effects.</summary>
public sealed class EffectContainer : Singleton<EffectContainer>;

/// <summary>The parent of toast messages.</summary>
public sealed class NotificationContainer : Singleton<NotificationContainer>;
