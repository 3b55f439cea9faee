using System.Text.Json.Serialization;
using Keelson.Core.Runtime;

namespace Keelson.Modules.KLConditions.Runtime;

/// <summary>Base of conditions, which have their services from the moment they exist.</summary>
[JsonConverter(typeof(KLConditionConverter))]
public abstract class KLCondition : IKLCondition
{
    protected KLCondition() => this.Inject();

    public abstract bool Met();
}
