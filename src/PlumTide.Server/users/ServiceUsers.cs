/*
 * Runs two user services on one table. The device service looks users up by the id that the device
 * sends; the account service makes up an id in Register and expects it back at Login. Registering
 * and logging in end in Visit, which saves the row, while the smaller updates go through Change.
 * Apart from the two registering methods, requests from an unknown user are refused.
 */
using System.Net;

namespace PlumTide.Server;

/// <summary>The two user services: one knows a user by the device's own id, the other by an id that it generates.</summary>
public sealed class ServiceUsers(Backend backend) : Feature(backend)
{
    private const string DeviceKey = "deviceId";

    [Answers("/user/register")]
    public object RegisterDevice(Request request)
    {
        string id = request.Text(DeviceKey);
        // LoginId is unique, so devices that send no id would otherwise share one user.
        if (id == "")
            throw new Refusal($"{DeviceKey} is empty.");
        // Registering again finds the same user and overwrites the details.
        var user = Find(id) ?? Create(id);
        (user.Country, user.Name, user.Model) = (
            request.Text("countryCode"),
            request.Text("userName"),
            request.Text("model")
        );
        return Describe(Visit(user, request));
    }

    [Answers("/user/login")]
    public object LoginDevice(Request request) => Describe(Visit(Known(request, DeviceKey), request));

    [Answers("/user/updateUserName")]
    public object UpdateUserName(Request request) => Change(request, user => user.Name = request.Text("userName"));

    /// <summary>
    /// The routes end in 01 to 10, which matches SlotCount, so the index stays in range. For
    /// updateInt07 the number is 07: the value comes from int07 and goes to index 6.
    /// </summary>
    [Answers("/user/updateInt01")]
    [Answers("/user/updateInt02")]
    [Answers("/user/updateInt03")]
    [Answers("/user/updateInt04")]
    [Answers("/user/updateInt05")]
    [Answers("/user/updateInt06")]
    [Answers("/user/updateInt07")]
    [Answers("/user/updateInt08")]
    [Answers("/user/updateInt09")]
    [Answers("/user/updateInt10")]
    public object UpdateInt(Request request) =>
        Change(
            request,
            user =>
            {
                string number = request.Path[^2..];
                int[] slots = SlotsOf(user);
                slots[int.Parse(number) - 1] = request.Int("int" + number);
                user.Slots = string.Join('_', slots);
            }
        );

    [Answers("/history/updateUserDailyHistory")]
    public object MarkDay(Request request) =>
        Change(
            request,
            user =>
            {
                // Counts days, not calls: two calls today and one tomorrow make 2. A new user's
                // LastMarkedDay lies in the year 1, so the first call counts.
                if (user.LastMarkedDay != Now.Date)
                    (user.LastMarkedDay, user.DaysMarked) = (Now.Date, user.DaysMarked + 1);
            }
        );

    [Answers("/account/Register")]
    public object Register(Request request)
    {
        // Makes a new user on each call, unlike RegisterDevice, which looks for an old one first.
        var user = Create(Players.NewDeviceId());
        (user.Language, user.Model) = (request.Text("language"), request.Text("model"));
        return DescribeAccount(Visit(user, request));
    }

    [Answers("/account/Login")]
    public object Login(Request request)
    {
        var user = Known(request, "generateId");
        // Set before Visit, which saves the row.
        user.Model = request.Text("model");
        return DescribeAccount(Visit(user, request));
    }

    protected internal override void CreateTables() => Db.CreateTable<ServiceUser>();

    /// <summary>
    /// This table holds no player id, so the device id is the link.
    /// </summary>
    protected internal override void Forget(Player player) =>
        Db.Execute("DELETE FROM ServiceUser WHERE LoginId = ?", player.DeviceId);

    private static int[] SlotsOf(ServiceUser user) => PackedList.Numbers(nameof(user.Slots), user.Slots);

    private static Dictionary<string, object> Describe(ServiceUser user)
    {
        // A dictionary, not an anonymous object, because the slot keys are made at run time: index
        // 0 becomes int01 and index 9 int10.
        var reply = new Dictionary<string, object>
        {
            [DeviceKey] = user.LoginId,
            ["countryCode"] = user.Country,
            ["userName"] = user.Name,
            ["resisteredId"] = user.PublicId,
            ["count"] = user.DaysMarked,
            ["result"] = true,
            ["status"] = true,
            ["eof"] = true,
        };
        foreach (var (index, value) in SlotsOf(user).Index())
            reply[$"int{index + 1:00}"] = value;
        return reply;
    }

    private object DescribeAccount(ServiceUser user) =>
        new
        {
            user = new
            {
                user.Id,
                GenerateId = user.LoginId,
                user.PublicId,
                user.Language,
                user.Name,
                InsertDateTime = user.CreatedAt,
                InsertDate = user.CreatedAt.Date,
                UpdateDateTime = user.SeenAt,
                UpdateDate = user.SeenAt.Date,
                AppVer = user.AppVersion,
                user.Model,
            },
            serverDateTime = Now,
            eof = true,
        };

    private ServiceUser? Find(string id) =>
        Db.FindWithQuery<ServiceUser>("SELECT * FROM ServiceUser WHERE LoginId = ?", id);

    private ServiceUser Known(Request request, string key) =>
        Find(request.Text(key)) ?? throw new Refusal("This user is not known.", HttpStatusCode.Forbidden);

    /// <summary>
    /// The row is inserted before the caller fills in its details. Insert sets the generated Id, by
    /// which Visit then updates the same row.
    /// </summary>
    private ServiceUser Create(string id)
    {
        var user = new ServiceUser
        {
            LoginId = id,
            PublicId = Players.NewCode(),
            CreatedAt = Now,
        };
        Db.Insert(user);
        return user;
    }

    /// <summary>
    /// Writes the whole row, so changes made to the user beforehand are saved too.
    /// </summary>
    private ServiceUser Visit(ServiceUser user, Request request)
    {
        (user.AppVersion, user.SeenAt) = (request.Text("appVer"), Now);
        Db.Update(user);
        return user;
    }

    /// <summary>
    /// Saving comes after the change, so a refusal thrown inside it leaves the stored user as it
    /// was. AppVersion and SeenAt are not touched.
    /// </summary>
    private Dictionary<string, object> Change(Request request, Action<ServiceUser> change)
    {
        var user = Known(request, DeviceKey);
        change(user);
        Db.Update(user);
        return Describe(user);
    }
}
