/*
 * Builds the requests for server info, the account and its saves. Each method returns a routine
 * for the caller to run and gets its result through one of two callbacks, except the backup, which
 * has none. The request itself is made inside a lambda, so its address and body are formed when
 * Ask, Exchange or Report calls it. The Caller value states which identity the request needs.
 */
using System.Web;
using Enums;
using Network.Requests;
using Network.Responses;
using Tools;
using static Network.HttpRequests;

namespace Network;

// Server info, the account and its saves.
public static partial class RequestManager
{
    public static IEnumerator<Wait> GetServerInfo(DeviceType deviceType,
        OnSuccessDelegate<GetServerInfoResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.Anyone, () => Get($"{GetServerInfoRequestUrl}?deviceType={deviceType}"), onSuccess, onError);

    /// <summary>
    /// The flag is written into the query as "True" or "False", with a capital letter.
    /// </summary>
    public static IEnumerator<Wait> GetUserInfo(bool isSignedIn,
        OnSuccessDelegate<GetUserInfoResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.UserOrDevice, () => Get($"{MainServerGetUserInfoRequestUrl}?isSignedIn={isSignedIn}"), onSuccess, onError);

    public static IEnumerator<Wait> GetAccountLink(
        OnSuccessDelegate<GetAccountLinkResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.User, () => Get(MainServerGetAccountLinkRequestUrl), onSuccess, onError);

    /// <summary>
    /// Sends the encrypted device id along with the nickname and the save, so the sign-up names the
    /// device it came from.
    /// </summary>
    public static IEnumerator<Wait> PostAccountSignUp(string nickname, byte[] data,
        OnSuccessDelegate<PostAccountSignUpResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.User, () => Post(MainServerPostAccountSignUpRequestUrl,
            new PostAccountSignUpRequest(UserIdUtils.EncryptedDeviceId, nickname, data)), onSuccess, onError);

    /// <summary>
    /// The encrypted id has to be escaped for the query: a plus sign, for example, would otherwise
    /// be read as a space.
    /// </summary>
    public static IEnumerator<Wait> GetAccountCheck(
        OnSuccessDelegate<GetAccountCheckResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.User,
            () => Get($"{MainServerGetAccountCheckRequestUrl}?deviceId={HttpUtility.UrlEncode(UserIdUtils.EncryptedDeviceId)}"),
            onSuccess, onError);

    public static IEnumerator<Wait> PostAccountDelete(string nickname,
        OnSuccessDelegate<PostAccountDeleteResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.User, () => Post(MainServerPostAccountDeleteRequestUrl, new PostAccountDeleteRequest(nickname)),
            onSuccess, onError);

    /// <summary>
    /// The answer is raw bytes and not a response object, so this goes through Exchange with a
    /// reader of its own instead of Ask.
    /// </summary>
    public static IEnumerator<Wait> GetLoadData(
        OnSuccessDelegate<byte[]> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Exchange(Caller.User, () => Get(MainServerGetLoadDataRequestUrl),
            answer => ProcessDataWebRequest(answer, onSuccess, onError));

    /// <summary>
    /// The save travels with its time and the encrypted device id in one body.
    /// </summary>
    public static IEnumerator<Wait> PostSaveData(byte[] data, long time,
        OnSuccessDelegate<PostSaveDataResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.User, () => Post(MainServerPostSaveDataRequestUrl,
            new PostSaveDataRequest(data, time, UserIdUtils.EncryptedDeviceId)), onSuccess, onError);

    /// <summary>Stores a copy of an encrypted save under its owner's name: the user, or this device for a guest.</summary>
    public static IEnumerator<Wait> PutBackupSave(byte[] saveData, string? userId) =>
        Report(Caller.Anyone,
            () => Put(StoragePutBackupRequestUrl + BackupStore.KeyOf(userId ?? UserIdUtils.EncryptedDeviceId), saveData));
}
