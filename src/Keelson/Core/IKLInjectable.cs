namespace Keelson.Core.Runtime;

/// <summary>Marks a class whose <see cref="KLInjectAttribute"/> members the container fills.</summary>
public interface IKLInjectable;
