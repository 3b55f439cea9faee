using System.Text.Json.Serialization;
using Keelson.Core.Runtime;

namespace Keelson.Modules.KLConditions.Runtime;

/// <summary>A test that is configured by data.</summary>
[JsonConverter(typeof(KLConditionConverter))]
public interface IKLCondition : IKLInjectable
{
    bool Met();
}
