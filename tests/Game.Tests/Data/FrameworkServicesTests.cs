/*
 * Pins down the framework's surface by binding its methods to delegates of exact shapes and by
 * reading its properties and fields through reflection. Most of the checking happens at compile
 * time, when each cast in the two operation arrays must find a matching overload. The tests then
 * walk the arrays and compare names or types at run time. The bound operations are never invoked,
 * so nothing here tests what they do. To cover another member, add a row to the array that fits
 * its kind; the tests pick it up without further change.
 */
using System.Reflection;
using Engine.Animation;
using Engine.Content;
using Engine.Routines;
using Engine.Scene;
using Zelbo;
using Zelbo.EventBusSystem;
using Zelbo.MiniJSON;
using Zelbo.Relays;

namespace Game.Tests.Data;

/// <summary>
/// The framework operations the game's data, managers and screens call, bound with the shapes they are called with,
/// so the build breaks when one goes missing or changes shape.
/// </summary>
public sealed class FrameworkServicesTests
{
    /// <summary>
    /// These receivers must stay above the operation arrays. Static field initialisers run in
    /// textual order, and binding an instance method to a receiver that is still null would throw.
    /// That would fail the type's initialisation and with it the tests of this class, not just the
    /// one that uses the row.
    /// </summary>
    private static readonly AnimationPlayer Player = new();
    /// <summary>
    /// Serves only as the receiver for the listener rows in UtilityOperations; the listener is
    /// never played or stopped here.
    /// </summary>
    private static readonly AnimationEndListener EndListener = new();
    /// <summary>
    /// Read once through the provider's static property while the class initialises, so the file
    /// rows below bind to whatever implementation is in place then. Binding its write operations
    /// writes no file.
    /// </summary>
    private static readonly PersistentAssetProviderImpl PersistentFiles = PersistentAssetProvider.impl;

    /// <summary>
    /// Each row pairs a name with a cast that picks one overload, so names may repeat, as with the
    /// two forms of Subscribe. In a Func the last type is the return type: AddListener takes a
    /// callback and a bool and returns a bool. Optional parameters must be spelled out, since a
    /// method group conversion does not fill them in; adding one to a method therefore breaks the
    /// build here even where ordinary calls still compile. The global and Zelbo qualifiers keep the
    /// two CheckedPrefs classes apart, whose array methods differ in shape.
    /// </summary>
    private static readonly (string Name, Delegate Operation)[] CoreOperations =
    [
        (nameof(EventBus.Subscribe), (Action<Action<GameEventType>>)EventBus.Subscribe),
        (nameof(EventBus.Subscribe), (Action<Action<GameEventType, object>>)EventBus.Subscribe),
        (nameof(EventBus.Unsubscribe), (Action<Action<GameEventType>>)EventBus.Unsubscribe),
        (nameof(EventBus.Unsubscribe), (Action<Action<GameEventType, object>>)EventBus.Unsubscribe),
        (nameof(EventBus.Dispatch), (Action<GameEventType>)EventBus.Dispatch),
        (nameof(EventBus.Dispatch), (Action<GameEventType, object>)EventBus.Dispatch),
        (nameof(Relay<bool>.Dispatch), (Action<bool>)new Relay<bool>().Dispatch),
        (nameof(Relay<float>.Dispatch), (Action<float>)new Relay<float>().Dispatch),
        (nameof(IRelayLink<bool>.AddListener), (Func<Action<bool>, bool, bool>)new Relay<bool>().link.AddListener),
        (nameof(IRelayLink<bool>.RemoveAll), (Action<bool, bool>)new Relay<bool>().link.RemoveAll),
        (nameof(global::CheckedPrefs.HasKey), (Func<string, bool>)global::CheckedPrefs.HasKey),
        (nameof(global::CheckedPrefs.GetInt), (Func<string, int, int>)global::CheckedPrefs.GetInt),
        (nameof(global::CheckedPrefs.GetString), (Func<string, string, string>)global::CheckedPrefs.GetString),
        (nameof(global::CheckedPrefs.GetString), (Func<string, string>)global::CheckedPrefs.GetString),
        (nameof(global::CheckedPrefs.GetBool), (Func<string, bool, bool>)global::CheckedPrefs.GetBool),
        (nameof(global::CheckedPrefs.SetInt), (Func<string, int, int>)global::CheckedPrefs.SetInt),
        (nameof(global::CheckedPrefs.SetString), (Func<string, string, string>)global::CheckedPrefs.SetString),
        (nameof(global::CheckedPrefs.SetBool), (Func<string, bool, bool>)global::CheckedPrefs.SetBool),
        (nameof(global::CheckedPrefs.GetIntArray), (Func<string, int, int, int[]>)global::CheckedPrefs.GetIntArray),
        (nameof(global::CheckedPrefs.SetIntArray), (Func<string, int[], int[]>)global::CheckedPrefs.SetIntArray),
        (nameof(global::CheckedPrefs.DeleteKey), (Action<string>)global::CheckedPrefs.DeleteKey),
        (nameof(global::CheckedPrefs.DeleteAll), (Action)global::CheckedPrefs.DeleteAll),
        (nameof(Zelbo.CheckedPrefs.HasKey), (Func<string, bool>)Zelbo.CheckedPrefs.HasKey),
        (nameof(Zelbo.CheckedPrefs.GetInt), (Func<string, int, int>)Zelbo.CheckedPrefs.GetInt),
        (nameof(Zelbo.CheckedPrefs.GetFloat), (Func<string, float, float>)Zelbo.CheckedPrefs.GetFloat),
        (nameof(Zelbo.CheckedPrefs.GetBool), (Func<string, bool, bool>)Zelbo.CheckedPrefs.GetBool),
        (nameof(Zelbo.CheckedPrefs.GetString), (Func<string, string, string>)Zelbo.CheckedPrefs.GetString),
        (nameof(Zelbo.CheckedPrefs.SetInt), (Func<string, int, int>)Zelbo.CheckedPrefs.SetInt),
        (nameof(Zelbo.CheckedPrefs.SetFloat), (Func<string, float, float>)Zelbo.CheckedPrefs.SetFloat),
        (nameof(Zelbo.CheckedPrefs.SetBool), (Func<string, bool, bool>)Zelbo.CheckedPrefs.SetBool),
        (nameof(Zelbo.CheckedPrefs.SetString), (Func<string, string, string>)Zelbo.CheckedPrefs.SetString),
        (nameof(Zelbo.CheckedPrefs.GetIntArray), (Func<string, int[]>)Zelbo.CheckedPrefs.GetIntArray),
        (nameof(Zelbo.CheckedPrefs.GetFloatArray), (Func<string, float[]>)Zelbo.CheckedPrefs.GetFloatArray),
        (nameof(Zelbo.CheckedPrefs.GetBoolArray), (Func<string, bool[]>)Zelbo.CheckedPrefs.GetBoolArray),
        (nameof(Zelbo.CheckedPrefs.GetStringArray), (Func<string, string[]>)Zelbo.CheckedPrefs.GetStringArray),
        (nameof(Zelbo.CheckedPrefs.SetIntArray), (Func<string, int[], int[]>)Zelbo.CheckedPrefs.SetIntArray),
        (nameof(Zelbo.CheckedPrefs.SetFloatArray), (Func<string, float[], float[]>)Zelbo.CheckedPrefs.SetFloatArray),
        (nameof(Zelbo.CheckedPrefs.SetBoolArray), (Func<string, bool[], bool[]>)Zelbo.CheckedPrefs.SetBoolArray),
        (nameof(Zelbo.CheckedPrefs.SetStringArray), (Func<string, string[], string[]>)Zelbo.CheckedPrefs.SetStringArray),
        (nameof(AssetUtil.Load), (Func<string?, bool, Template?>)AssetUtil.Load<Template>),
        (nameof(AssetUtil.Unload), (Action<Template?[]>)AssetUtil.Unload),
        (nameof(AssetUtil.UnloadUnusedAssets), (Action)AssetUtil.UnloadUnusedAssets),
        (nameof(CSVUtil.Load), (Func<string, List<TableCat.Data>>)CSVUtil.Load<TableCat.Data>),
        (nameof(Zelbo.TimeUtil.GetTimeStamp), (Func<int>)Zelbo.TimeUtil.GetTimeStamp),
        (nameof(Zelbo.TimeUtil.GetYYYYMMDD), (Func<string>)Zelbo.TimeUtil.GetYYYYMMDD),
        (nameof(GlobalizationUtil.FixNumberDecimalSeparator), (Action)GlobalizationUtil.FixNumberDecimalSeparator),
        (nameof(WaitUtil.GetWaitForSecondsRealtime), (Func<float, WaitForSecondsRealtime>)WaitUtil.GetWaitForSecondsRealtime),
        (nameof(TaskUtil.DelayCall), (Func<float, Action, bool, EngineTask>)TaskUtil.DelayCall),
        (nameof(PlatformUtil.GetLanguageCode), (Func<bool, string>)PlatformUtil.GetLanguageCode),
        (nameof(PlatformUtil.IsGDPRCountry), (Func<bool>)PlatformUtil.IsGDPRCountry),
        (nameof(PlatformUtil.CanUseInternet), (Func<bool>)PlatformUtil.CanUseInternet),
        (nameof(PlatformUtil.RequestAdvertisingIdentifier), (Action<Action<string>, bool>)PlatformUtil.RequestAdvertisingIdentifier),
        (nameof(PlatformUtil.GetAdvertisingIdentifier), (Func<string>)PlatformUtil.GetAdvertisingIdentifier),
        (nameof(PlatformUtil.GetCurrentActivity), (Func<object>)PlatformUtil.GetCurrentActivity),
        (nameof(PlatformUtil.GetApplicationID), (Func<string>)PlatformUtil.GetApplicationID),
        (nameof(PlatformUtil.IsInstalled), (Func<string, bool>)PlatformUtil.IsInstalled),
        (nameof(PlatformUtil.OpenMarket), (Action<string>)PlatformUtil.OpenMarket),
        (nameof(PlatformUtil.OpenMarket), (Action)PlatformUtil.OpenMarket),
        (nameof(PlatformUtil.OpenMarketForReview), (Action<string>)PlatformUtil.OpenMarketForReview),
        (nameof(PlatformUtil.ParseStackTraceToString), (Func<string, string>)PlatformUtil.ParseStackTraceToString),
        (nameof(Zelbo.ConvertUtil.MD5Sum), (Func<string, string>)Zelbo.ConvertUtil.MD5Sum),
        (nameof(Zelbo.ConvertUtil.StringToBase64), (Func<string, bool, string>)Zelbo.ConvertUtil.StringToBase64),
        (nameof(Zelbo.ConvertUtil.Base64ToString), (Func<string, bool, string>)Zelbo.ConvertUtil.Base64ToString),
        (nameof(Zelbo.ConvertUtil.EncryptData), (Func<string, byte[]?, bool, string>)Zelbo.ConvertUtil.EncryptData),
        (nameof(Zelbo.ConvertUtil.DecryptData), (Func<string, byte[]?, bool, string>)Zelbo.ConvertUtil.DecryptData),
        (nameof(Json.Deserialize), (Func<string, object?>)Json.Deserialize),
        (nameof(Json.Serialize), (Func<object, string>)Json.Serialize),
        (nameof(MiniJsonExtensions.GetString), (Func<IDictionary<string, object?>, string, string, string>)MiniJsonExtensions.GetString),
        (nameof(MiniJsonExtensions.GetInt), (Func<IDictionary<string, object?>, string, int, int>)MiniJsonExtensions.GetInt),
        (nameof(MiniJsonExtensions.GetDictionaryList), (Func<IDictionary<string, object?>, string, List<Dictionary<string, object?>?>>)MiniJsonExtensions.GetDictionaryList),
        (nameof(PersistentAssetProviderImpl.IsExists), (Func<string, bool>)PersistentFiles.IsExists),
        (nameof(PersistentAssetProviderImpl.ReadText), (Func<string, string?>)PersistentFiles.ReadText),
        (nameof(PersistentAssetProviderImpl.WriteText), (Func<string, string, string>)PersistentFiles.WriteText),
        (nameof(PersistentAssetProviderImpl.WriteBytes), (Func<string, byte[], string>)PersistentFiles.WriteBytes),
        (nameof(StreamingAssetUtil.WriteBytes), (Func<string, byte[], string>)StreamingAssetUtil.WriteBytes),
        (nameof(StreamingAssetUtil.RemoveFile), (Action<string>)StreamingAssetUtil.RemoveFile),
        (nameof(RequestUtil.GetCacheFilepath), (Func<string, string, string>)RequestUtil.GetCacheFilepath),
        (nameof(RequestUtil.Text), (Action<string, string, Action<string?>?>)RequestUtil.Text),
        (nameof(RequestUtil.ByteAsync), (Func<string, CancellationToken, Task<byte[]>>)RequestUtil.ByteAsync),
    ];

    /// <summary>
    /// Follows the same pattern as CoreOperations, for time, random, list, log and animation
    /// helpers. Where a static helper acts on an object, that object is its first parameter, as the
    /// ClipAnimation is for NormalPlay. Casts to concrete types such as List&lt;int&gt;, int[] or
    /// Block[] fix which collection types are covered: Where is bound for an array, TakeWhile for a
    /// list. The NtpDateTime is created just to bind Init, which is not run.
    /// </summary>
    private static readonly (string Name, Delegate Operation)[] UtilityOperations =
    [
        (nameof(NtpDateTime.Init), (Action)new NtpDateTime().Init),
        (nameof(global::TimeUtil.IsToday), (Func<int, int, bool>)global::TimeUtil.IsToday),
        (nameof(global::TimeUtil.Diff), (Func<DateTime, DateTime, float>)global::TimeUtil.Diff),
        (nameof(global::TimeUtil.IsOver), (Func<DateTime, DateTime, bool>)global::TimeUtil.IsOver),
        (nameof(global::TimeUtil.GetTomorrowBegin), (Func<DateTime, DateTime>)global::TimeUtil.GetTomorrowBegin),
        (nameof(global::TimeUtil.GetDays), (Func<float, int>)global::TimeUtil.GetDays),
        (nameof(global::TimeUtil.ConvertTime), (Func<float, string>)global::TimeUtil.ConvertTime),
        (nameof(MathUtil.GetRandom), (Func<int, int, int>)MathUtil.GetRandom),
        (nameof(MathUtil.GetRandom), (Func<List<int>, int, int>)MathUtil.GetRandom),
        (nameof(MathUtil.RandomChoice), (Func<int[], int, int>)MathUtil.RandomChoice),
        (nameof(RandomUtil.Choose), (Func<float[], int>)RandomUtil.Choose),
        (nameof(Zelbo.ListExtension.Choice), (Func<List<string>, string?>)Zelbo.ListExtension.Choice),
        (nameof(ListUtil.Select), (Func<List<int>, Func<int, string>, List<string>>)ListUtil.Select),
        (nameof(ListUtil.Range), (Func<int, int, List<int>>)ListUtil.Range),
        (nameof(ListUtil.ReverseRange), (Func<int, int, List<int>>)ListUtil.ReverseRange),
        (nameof(ListUtil.TakeWhile), (Func<List<int>, Func<int, bool>, List<int>>)ListUtil.TakeWhile),
        (nameof(ListUtil.All), (Func<List<int>, Func<int, bool>, bool>)ListUtil.All),
        (nameof(ListUtil.Where), (Func<int[], Func<int, bool>, List<int>>)ListUtil.Where),
        (nameof(ListUtil.Except), (Func<Block[], Block[], List<Block>>)ListUtil.Except),
        (nameof(Zelbo.ListExtension.IsNullOrEmpty), (Func<List<int>?, bool>)Zelbo.ListExtension.IsNullOrEmpty),
        (nameof(Zelbo.ArrayExtension.IsNullOrEmpty), (Func<int[]?, bool>)Zelbo.ArrayExtension.IsNullOrEmpty),
        (nameof(EasingUtil.QuadIn), (Func<float, float, float, float, float>)EasingUtil.QuadIn),
        (nameof(LogWrapper.Log), (Action<string>)LogWrapper.Log),
        (nameof(LogWrapper.LogError), (Action<string>)LogWrapper.LogError),
        (nameof(AnimationPlayer.Play), (Action<string>)Player.Play),
        (nameof(AnimationPlayer.Play), (Action<string, Action?>)Player.Play),
        (nameof(AnimationPlayer.CrossFade), (Action<string, float, Action?>)Player.CrossFade),
        (nameof(AnimationPlayer.SetWrapMode), (Action<string, WrapMode>)Player.SetWrapMode),
        (nameof(AnimationPlayer.Pause), (Action<string>)Player.Pause),
        (nameof(AnimationPlayer.Resume), (Action<string, Action?>)Player.Resume),
        (nameof(AnimationEndListener.Play), (Action<Action?>)EndListener.Play),
        (nameof(AnimationEndListener.Play), (Action<string, Action?>)EndListener.Play),
        (nameof(AnimationEndListener.Stop), (Action<bool>)EndListener.Stop),
        (nameof(AnimationExtension.NormalPlay), (Action<ClipAnimation, float>)AnimationExtension.NormalPlay),
        (nameof(AnimationExtension.Stop), (Action<ClipAnimation, float>)AnimationExtension.Stop),
        (nameof(SceneObjectExtension.ToggleActive), (Action<GameObject, bool>)SceneObjectExtension.ToggleActive),
    ];

    /// <summary>
    /// Properties cannot be bound to delegates by a method group, so they are listed as owner, name
    /// and expected type and checked by reflection. The nameof part still breaks the build when a
    /// property disappears. Owners are closed generic types, so reflection reports the type filled
    /// in, TableCat for the first row, and not the type parameter. The probe at the end of the
    /// class is only named here, and no instance of it is made.
    /// </summary>
    private static readonly (Type Owner, string Name, Type Type)[] Properties =
    [
        (typeof(SingletonMB<TableCat>), nameof(SingletonMB<TableCat>.instance), typeof(TableCat)),
        (typeof(Zelbo.SingletonMB<EventProbe>), nameof(Zelbo.SingletonMB<EventProbe>.instance), typeof(EventProbe)),
        (typeof(SingletonSO<GameSettings>), nameof(SingletonSO<GameSettings>.instance), typeof(GameSettings)),
        (typeof(Relay<bool>), nameof(Relay<bool>.link), typeof(IRelayLink<bool>)),
        (typeof(NtpDateTime), nameof(NtpDateTime.Now), typeof(DateTime)),
        (typeof(NtpDateTime), nameof(NtpDateTime.DateSynchronized), typeof(bool)),
        (typeof(global::TimeUtil), nameof(global::TimeUtil.Now), typeof(DateTime)),
        (typeof(PersistentAssetProvider), nameof(PersistentAssetProvider.impl), typeof(PersistentAssetProviderImpl)),
    ];

    /// <summary>
    /// Kept apart from Properties because reflection looks fields up by a different call. If this
    /// shared wait became a property, nameof would still compile, but the field lookup would find
    /// nothing and the test would fail.
    /// </summary>
    private static readonly (Type Owner, string Name, Type Type)[] Fields =
    [
        (typeof(WaitUtil), nameof(WaitUtil.waitForMilliseconds100RT), typeof(WaitForSecondsRealtime)),
    ];

    /// <summary>
    /// Reaching this test already means that every row compiled and bound; what remains is to
    /// compare the names. The arrays are checked in two tests, so a failure shows which group holds
    /// the wrong row.
    /// </summary>
    [Fact]
    public void CoreOperations_BindToTheOperationsOfTheirName() => AssertNamed(CoreOperations);

    /// <summary>
    /// Assert.All visits each row before it reports, so one run lists all the mismatched names in
    /// this group.
    /// </summary>
    [Fact]
    public void UtilityOperations_BindToTheOperationsOfTheirName() => AssertNamed(UtilityOperations);

    /// <summary>
    /// The flags accept static and instance properties alike, and FlattenHierarchy adds public
    /// static ones inherited from a base class. A property that is not found gives null, which
    /// fails the comparison without a null reference error. Types must be identical, so a derived
    /// or base type does not pass, whereas a delegate cast accepts a more derived reference type as
    /// the return type.
    /// </summary>
    [Fact]
    public void Properties_HaveTheTypesTheGameReads() =>
        Assert.All(Properties, p => Assert.Equal(p.Type, p.Owner.GetProperty(p.Name, BindingFlags.Public | BindingFlags.Static | BindingFlags.Instance | BindingFlags.FlattenHierarchy)?.PropertyType));

    /// <summary>
    /// Only public static fields are searched, so a field that became an instance member or lost
    /// its public access yields null and fails. As with the properties, the declared type has to
    /// match exactly.
    /// </summary>
    [Fact]
    public void SharedWaits_HaveTheTypesTheGameYields() =>
        Assert.All(Fields, f => Assert.Equal(f.Type, f.Owner.GetField(f.Name, BindingFlags.Public | BindingFlags.Static)?.FieldType));

    /// <summary>
    /// Catches a row whose two halves disagree, which the compiler cannot see when the shapes
    /// agree. GetInt and SetInt are both Func&lt;string, int, int&gt;, so a row naming one and
    /// binding the other would compile and fail only here. The declaring class is not compared: a
    /// row meant for one CheckedPrefs class but bound to the same method of the other passes, so
    /// the qualifier in each row has to be right when it is written.
    /// </summary>
    private static void AssertNamed((string Name, Delegate Operation)[] operations) =>
        Assert.All(operations, o => Assert.Equal(o.Name, o.Operation.Method.Name));

    /// <summary>A framework-kind component singleton, for its shape only.</summary>
    public sealed class EventProbe : Zelbo.SingletonMB<EventProbe>
    {
    }
}
