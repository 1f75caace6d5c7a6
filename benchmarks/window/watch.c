/* Starts a command and watches its first window under X: prints the seconds to its first picture, the pictures a second
 * over a span, and the command's peak memory, then ends it with SIGTERM. Pictures are counted as the X server reports
 * damage to the window, so a bare window measured the same way is the yardstick.
 *
 * watch SECONDS COMMAND... */
#include <X11/Xlib.h>
#include <signal.h>
#include <stdio.h>
#include <stdlib.h>
#include <string.h>
#include <sys/wait.h>
#include <time.h>
#include <unistd.h>

/* From the damage extension, whose headers are not needed for so little. */
typedef XID Damage;
typedef struct {
    int type;
    unsigned long serial;
    Bool send_event;
    Display *display;
    Drawable drawable;
    Damage damage;
    int level;
    Bool more;
    Time timestamp;
    XRectangle area;
    XRectangle geometry;
} XDamageNotifyEvent;
Bool XDamageQueryExtension(Display *, int *, int *);
Damage XDamageCreate(Display *, Drawable, int);
void XDamageSubtract(Display *, Damage, XID, XID);
enum { REPORT_NON_EMPTY = 3 };

static double now(void) {
    struct timespec t;
    clock_gettime(CLOCK_MONOTONIC, &t);
    return t.tv_sec + t.tv_nsec / 1e9;
}

static long peak_kilobytes(pid_t pid) {
    char path[64], line[256];
    long peak = -1;
    snprintf(path, sizeof path, "/proc/%d/status", pid);
    FILE *status = fopen(path, "r");
    while (status && fgets(line, sizeof line, status))
        if (strncmp(line, "VmHWM:", 6) == 0)
            peak = atol(line + 6);
    if (status)
        fclose(status);
    return peak;
}

int main(int argc, char **argv) {
    if (argc < 3) {
        fprintf(stderr, "usage: watch SECONDS COMMAND...\n");
        return 2;
    }
    double span = atof(argv[1]);
    Display *display = XOpenDisplay(NULL);
    int damage_event, damage_error;
    if (!display || !XDamageQueryExtension(display, &damage_event, &damage_error)) {
        fprintf(stderr, "no display with the damage extension\n");
        return 1;
    }
    Window root = DefaultRootWindow(display);
    XSelectInput(display, root, SubstructureNotifyMask);
    XSync(display, False);

    double started = now();
    pid_t child = fork();
    if (child == 0) {
        execvp(argv[2], argv + 2);
        _exit(127);
    }

    double first = -1, measuring_from = -1;
    long pictures = 0;
    while (measuring_from < 0 || now() - measuring_from < span) {
        if (waitpid(child, NULL, WNOHANG) == child) {
            fprintf(stderr, "the command ended\n");
            return 1;
        }
        if (!XPending(display)) {
            usleep(200);
            continue;
        }
        XEvent event;
        XNextEvent(display, &event);
        if (event.type == MapNotify && event.xmap.event == root) {
            XDamageCreate(display, event.xmap.window, REPORT_NON_EMPTY);
        } else if (event.type == damage_event) {
            XDamageNotifyEvent *damage = (XDamageNotifyEvent *)&event;
            XDamageSubtract(display, damage->damage, None, None);
            if (first < 0) {
                first = now() - started;
                /* The span starts after a second of settling. */
                measuring_from = now() + 1;
            } else if (now() >= measuring_from) {
                pictures++;
            }
        }
    }

    long peak = peak_kilobytes(child);
    kill(child, SIGTERM);
    waitpid(child, NULL, 0);
    printf("first picture %.3f s, %.1f pictures a second, peak memory %ld MB\n", first, pictures / span, peak / 1024);
    return 0;
}
